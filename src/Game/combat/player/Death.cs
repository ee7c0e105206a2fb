namespace Marrowclatch.Game;

/// <summary>Once the player's health is gone, lets them fall in real time and shows a panel over the fall.</summary>
public sealed class Death(Entity statsMenu) : Component
{
    protected override void OnFrame()
    {
        var player = Character.instance;
        if (player.health > 0) return;

        player.Fall();
        statsMenu.On = player.anim.State == player.DeathAnimation && !Stats.instance.damageReportObject.On;
    }
}
