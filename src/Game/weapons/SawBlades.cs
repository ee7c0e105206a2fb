namespace Marrowclatch.Game;

/// <summary>A ring of blades around the player that is on for its lifetime and off for its cooldown, in turn.</summary>
public sealed class SawBlades(Entity hub, Template blade) : WeaponController
{
    const float RingRadius = 1.75f;

    protected override void OnStart() => timer = float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (!HolderIsReady()) return;

        if (hub.On)
        {
            timer += Clock.FrameTime;
            if (timer >= holder.GetLifetime()) (timer, hub.On) = (0, false);
        }
        else if (IsDue(Period))
        {
            PositionDecider();
            Entity.LocalScale = new Vector2(LevelSize);
            hub.On = true;
            Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_sawBlades"));
        }
    }

    /// <summary>The ring only ever grows, and the extra-projectile buff adds nothing to it.</summary>
    void PositionDecider()
    {
        var blades = hub.Children;
        while (blades.Count < holder.GetProjectile()) blade.SpawnIn(hub);
        for (var i = 0; i < blades.Count; i++) blades[i].LocalPosition = Maths.Direction(360f / blades.Count * i) * RingRadius;
    }
}
