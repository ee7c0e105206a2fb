namespace Marrowclatch.Game;

/// <summary>Destroys an object that belongs to no pool as soon as it is switched off.</summary>
public sealed class SingleUse : Component
{
    protected override void OnSwitchOff() => Entity.Destroy();
}
