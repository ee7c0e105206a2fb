namespace Marrowclatch.Game;

/// <summary>Drops spinning fish sticks where the player stands.</summary>
public sealed class FishStickLauncher(Template fishStickOb) : EagerWeapon
{
    const float DropInterval = 0.1f;

    /// <summary>One whole turn apart by the time a stick has spun down, so that it may dash off any way.</summary>
    const float SpinMin = 165, SpinMax = 263;

    protected override void Act()
    {
        if (IsDue(period, strictly: true)) Repeat(Spawn, every: DropInterval);
    }

    void Spawn()
    {
        var stick = fishStickOb.Spawn(Position, Entity.Rotation);
        stick.LocalScale *= SizeBuff;
        stick.Need<Body>().AddTorque(Dice.Rules.Real(SpinMin, SpinMax));
        CountShot(Spawn, count);
    }
}
