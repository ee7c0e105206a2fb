namespace Marrowclatch.Game;

// The volleys of the slams and swipes, and the rain of legs.
public sealed partial class Blub
{
    const float SlamInterval = 0.2f, SwipeInterval = 0.4f, LegInterval = 0.084f;
    const int LegsInARain = 12;

    /// <summary>The phase's first swipe is still to come.</summary>
    bool first = true;

    bool slammed, firstLeg;
    float slamTimer, swipeTimer, legTimer;

    public required Template bullet { get; init; }

    public required Template leg { get; init; }

    /// <summary>The children of each of these are the muzzles of one volley.</summary>
    public required Entity bulletSpawn { get; init; }

    public required Entity bulletSpawnF { get; init; }

    public required Entity bulletSpawnL { get; init; }

    public required Entity bulletSpawnR { get; init; }

    /// <summary>Turns the swipes' muzzles to the player. The wind-up does so once, which leaves time to step aside.</summary>
    public void TakeAim() => bulletSpawnF.Parent!.Rotation = (player.Position - Position).Angle();

    void Slam()
    {
        if (slammed && slamTimer <= SlamInterval) return;

        (slammed, slamTimer) = (true, 0);
        Fire(bulletSpawn);
    }

    void Swipe()
    {
        if (!first && swipeTimer < SwipeInterval) return;

        (first, swipeTimer) = (false, 0);
        if (swipeFront) Fire(bulletSpawnF);
        if (swipeLeft) Fire(bulletSpawnL);
        if (swipeRight) Fire(bulletSpawnR);
    }

    void Fire(Entity volley)
    {
        foreach (var muzzle in volley.Children) bullet.Spawn(muzzle.Position, muzzle.Rotation);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("boss_shoot"));
    }

    void LegSpawn()
    {
        Log.Info("leg stuff");
        Log.Info($"{(firstLeg ? 1 : 0)}");
        if (legSpawn && (!firstLeg || legTimer >= LegInterval))
        {
            Log.Info(firstLeg ? "next legs" : "first leg");
            Camera.Shake(magnitude: 1.6f, roughness: 4, fadeIn: 0.3f, fadeOut: 0.15f);
            (firstLeg, legTimer) = (true, 0);
            leg.Spawn(player.Position);
        }
        called |= World.AllTagged(Tags.Leg).Count >= LegsInARain;
    }
}
