namespace Marrowclatch.Game;

/// <summary>Has an arrow at the edge of the screen show where this object is, for as long as it lives.</summary>
public sealed class PointedAt : Component
{
    protected override void OnSwitchOn() => DamageNpointer.instance.pointList.Add(Entity);

    protected override void OnSwitchOff() => World.Find<DamageNpointer>()?.EndPointer(Entity);
}
