namespace Marrowclatch.Game;

/// <summary>Once the player's health is gone, lets them fall in real time and shows a panel over the fall.</summary>
public sealed class Death(Entity statsMenu) : Component
{
    protected override void OnFrame()
    {
        var player = Character.instance;
        if (player.health > 0) return;

        var anim = player.anim;
        anim.RealTime = true;
        anim.Set("move", false);
        anim.Set("dodge", false);
        anim.Set("dead", true);
        Log.Info($"{anim.State}character animator clip info");
        statsMenu.On = anim.State == player.DeathAnimation && !Stats.instance.damageReportObject.On;
    }
}
