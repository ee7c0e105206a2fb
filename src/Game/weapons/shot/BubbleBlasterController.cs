namespace Marrowclatch.Game;

/// <summary>Blows poison bubbles at the nearest bug.</summary>
public sealed class BubbleBlasterController(Template bubbleOb) : WeaponController
{
    const float BubbleInterval = 0.2f;
    const float Volume = 0.7f;

    protected override void OnFrame()
    {
        if (HolderIsReady() && IsDue(Period, strictly: true) && spawned == 0) Repeat(Bubble, every: BubbleInterval);
    }

    void Bubble()
    {
        if (Spawner.instance.GetClosestEnemy() is not { } closestEnemy) return;

        if (spawned == 0) Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.bubbleBlast, Volume);
        var bubble = bubbleOb.Spawn(Position);
        bubble.LocalScale *= SizeBuff;
        bubble.Need<BubbleProj>().Launch((closestEnemy.Position - Position).Unit(), holder);
        CountShot(Bubble, Count);
    }
}
