namespace Marrowclatch.Game;

/// <summary>Calls up clouds around the player, which stay where they are and rain on whatever is below.</summary>
public sealed class RainCloudControl(Template rainCloudPrefab, Template rainDropPrefab)
    : CastingWeapon(FirstCastTime, strictly: true)
{
    const float FirstCastTime = 7, RainTime = 3;
    const float CloudInterval = 0.2f, DropInterval = 0.08f;
    const float Sideways = 5, Lowest = -1, Highest = 3;
    const float CloudHalfWidth = 0.85f;

    readonly Pool<SpriteRenderer> rainClouds = new(rainCloudPrefab, size: 0, growBy: 3);
    Pool<StraightShot> rainDrops = null!;

    public static RainCloudControl instance => World.Need<RainCloudControl>();

    protected override void OnStart() => rainDrops = new(rainDropPrefab, size: 50, growBy: 10);

    protected override void Cast()
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_rainCloud"));
        Repeat(SpawnClouds, every: CloudInterval);
    }

    void SpawnClouds()
    {
        var cloud = rainClouds.Take();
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
            rainDrops.Take().Launch(cloud.Position + offset, new Vector2(0, Physics.Gravity.Y));
        }
        cloud.On = false;
    }
}
