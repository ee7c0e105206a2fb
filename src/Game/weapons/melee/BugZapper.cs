namespace Marrowclatch.Game;

/// <summary>A lantern that zaps one bug now and then, and more often shocks all those around the player.</summary>
public sealed class BugZapper(Animator anim, ZapBolt lr) : WeaponController
{
    const float PulsesPerZap = 2.25f;

    float shotTime = 4;
    float bugZapTimer;

    /// <summary>The bug that the bolt has reached, and that feels it in the next frame.</summary>
    Enemy? randomEnemy;

    protected override void OnFrame()
    {
        bugZapTimer += Clock.FrameTime;
        anim.Set("zap", false);
        if (randomEnemy is { IsLive: true }) randomEnemy.zapped = true;
        randomEnemy = null;

        if (IsDue(shotTime)) After(0, Zap);
        if (!HolderIsReady()) return;

        shotTime = Period;
        Entity.LocalScale = new Vector2(LevelSize);

        // Only the pulse grows: the lantern that the bolt leaves from keeps its size.
        lr.Entity.LocalScale = new Vector2(1 / LevelSize);
        if (bugZapTimer < WithShopBonus(shotTime / PulsesPerZap)) return;

        bugZapTimer = 0;
        anim.Set("zap", true);
    }

    void Zap()
    {
        randomEnemy = Spawner.instance.GetRandomEnemy();
        if (randomEnemy is null) return;

        lr.Strike(randomEnemy.Position);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bugZapper"));
    }
}
