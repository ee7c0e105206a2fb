namespace Marrowclatch.Game;

/// <summary>A ring of blades around the player that is on for its lifetime and off for its cooldown, in turn.</summary>
public sealed class SawBlades(Entity hub, Template blade) : EagerWeapon
{
    const float RingRadius = 1.75f;

    int baseSaws = 2;
    float activeTime = UntilStatsCome;

    protected override void OnStart() => Activate();

    protected override void Act()
    {
        if (hub.On)
        {
            timer += Clock.FrameTime;
            if (timer >= activeTime) (timer, hub.On, Entity.LocalScale) = (0, false, new Vector2(LevelSize));
        }
        else if (IsDue(period))
        {
            Activate();
        }
    }

    protected override void Levels() => (period, baseSaws, activeTime) = (Period, holder.GetProjectile(), holder.GetLifetime());

    void Activate()
    {
        PositionDecider();
        hub.On = true;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_sawBlades"));
    }

    /// <summary>The ring only ever grows, and the extra-projectile buff adds nothing to it.</summary>
    void PositionDecider()
    {
        var blades = hub.Children;
        while (blades.Count < baseSaws) blade.SpawnIn(hub);
        for (var i = 0; i < blades.Count; i++) blades[i].LocalPosition = Maths.Direction(360f / blades.Count * i) * RingRadius;
    }
}
