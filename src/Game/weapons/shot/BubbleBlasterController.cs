/*
 * Refreshes its stats each frame and, when the cooldown is due, starts a burst that launches one
 * bubble per repeat. Each bubble picks the closest bug afresh, so a burst can change targets.
 */
namespace Marrowclatch.Game;

/// <summary>Blows poison bubbles at the nearest bug.</summary>
public sealed class BubbleBlasterController(Template bubbleOb) : WeaponController
{
    const float BubbleInterval = 0.2f;
    const float Volume = 0.7f;

    int damage, poisonTickDamage, bubbles;
    float poisonTickRate, poisonDuration, cooldown;

    protected override void OnFrame()
    {
        if (!HolderIsReady()) return;

        Levels();
        // A nonzero count means a burst is under way, and a second must not start on top of it.
        if (IsDue(cooldown, strictly: true) && spawned == 0) Repeat(Bubble, every: BubbleInterval);
    }

    void Levels()
    {
        (damage, poisonTickDamage) = (holder.GetDamage(), holder.GetTickDamage());
        (poisonTickRate, poisonDuration) = (holder.GetTickRate(), holder.GetTickDuration());
        (cooldown, bubbles) = (Period, Count);
    }

    void Bubble()
    {
        // Without a bug this repeat ends before CountShot, so no bubble is used up.
        if (Spawner.instance.GetClosestEnemy() is not { } closestEnemy) return;

        if (spawned == 0) Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.bubbleBlast, Volume);
        var bubble = bubbleOb.Spawn(Position);
        bubble.LocalScale *= SizeBuff;
        var proj = bubble.Need<BubbleProj>();
        (proj.damage, proj.poisonTickDamage, proj.poisonDuration, proj.poisonTickRate) =
            (damage, poisonTickDamage, poisonDuration, poisonTickRate);
        proj.Launch((closestEnemy.Position - Position).Unit());
        CountShot(Bubble, bubbles);
    }
}
