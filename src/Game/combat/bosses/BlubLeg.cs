namespace Marrowclatch.Game;

/// <summary>One strike of Blub's rain of legs. Blub counts those that are left, to know when to stop.</summary>
public sealed class BlubLeg : Component
{
    const float Life = 5;

    protected override void OnCreate() => Entity.Destroy(Life);
}
