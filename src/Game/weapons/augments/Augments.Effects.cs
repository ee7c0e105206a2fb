namespace Marrowclatch.Game;

public sealed partial class Augments
{
    public void CallIgniteOnDeath(Entity enemy) { }

    public void DamageNearby(float amount) { }
}
