namespace Marrowclatch.Game;

/// <summary>Calls up clouds around the player, which stay where they are and rain on whatever is below.</summary>
public sealed class RainCloudControl(Template rainCloudPrefab, Template rainDropPrefab)
    : CastingWeapon(FirstCastTime, strictly: true)
{
    const float FirstCastTime = 7, RainTime = 3;
    const float CloudInterval = 0.2f, DropInterval = 0.08f;
    const float Sideways = 5, Lowest = -1, Highest = 3;
    const float CloudHalfWidth = 0.85f;
    const int MoreClouds = 3, FirstDrops = 50, MoreDrops = 10;

    readonly Pool<SpriteRenderer> rainClouds = new(rainCloudPrefab, size: 0, growBy: MoreClouds);
    readonly Pool<StraightShot> rainDrops = new(rainDropPrefab, size: 0, growBy: MoreDrops);

    public static RainCloudControl instance => World.Need<RainCloudControl>();

    /// <summary>Adds drops to the pool, switched off.</summary>
    public void SpawnRainDrops(int amount) => rainDrops.Grow(amount);

    /// <summary>Adds clouds to the pool, switched off.</summary>
    public void SpawnClouds(int amount) => rainClouds.Grow(amount);

    /// <summary>A free cloud; when all are raining, the pool grows by three.</summary>
    public SpriteRenderer UseCloud() => rainClouds.Take();

    /// <summary>A free drop; when all are falling, the pool grows by ten.</summary>
    public StraightShot UseDrop() => rainDrops.Take();

    protected override void OnStart() => SpawnRainDrops(FirstDrops);

    protected override void Cast()
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_rainCloud"));
        Repeat(SpawnClouds, every: CloudInterval);
    }

    void SpawnClouds()
    {
        var cloud = UseCloud();
        cloud.Position = Position + new Vector2(Dice.Rules.Real(-Sideways, Sideways), Dice.Rules.Real(Lowest, Highest));
        cloud.Entity.On = true;
        cloud.Run(Rain(cloud.Entity));
        CountShot(SpawnClouds, projectiles);
    }

    IEnumerable<Wait> Rain(Entity cloud)
    {
        for (var time = 0f; time <= RainTime; time += DropInterval)
        {
            yield return Wait.Seconds(DropInterval);
            var offset = new Vector2(Dice.Rules.Real(-CloudHalfWidth, CloudHalfWidth), 0);
            UseDrop().Launch(cloud.Position + offset, new Vector2(0, Physics.Gravity.Y));
        }
        cloud.On = false;
    }
}
