/*
 * Each frame puts its object on the player if it has no parent yet, then refreshes the derived
 * totals before it runs the effects.
 */
namespace Marrowclatch.Game;

/// <summary>The run's augments: their totals, the offer at each level-up, and their effects. Rides on the player.</summary>
public sealed partial class Augments : Component
{
    public const float NearbyBonus = 1.5f, NearbyBonusPerStack = 0.15f;
    const float BlockPerStack = 0.2f;

    public static Augments instance => World.Need<Augments>();

    protected override void OnCreate() => SpawnIgniteObjects();

    protected override void OnFrame()
    {
        var player = World.Find<Character>();
        if (Entity.Parent is null && player is not null)
        {
            Entity.SetParent(player.Entity);
            Entity.LocalPosition = Vector2.Zero;
        }

        MoveTiles();
        DeriveTotals(player);
        RunEffects();
    }

    void DeriveTotals(Character? player)
    {
        // This is the health gained, not the resulting health: 100 with 0.1 and 5 gives 15.
        // Without a player the last value stays.
        if (player is not null) totalHp = player.maxHealth * addHPPerc + addHPFlat;
        // Again only the gain: damage 10 with 2 flat and 0.5 gives 12 * 1.5 - 10 = 8.
        if (World.Find<Gun>() is { } gun) totalGunDamage = (gun.damage + gunDamageFlat) * (1 + gunDamagePerc) - gun.damage;
        // Five stacks give 1 - 1/2 = 0.5; further stacks add less and less, so the chance stays
        // below 1.
        currentBlockChance = 1 - 1 / (BlockPerStack * damageBlockChance + 1);
        currentNearbyDamage = nearbyDamage == 0 ? 0 : NearbyBonus + NearbyBonusPerStack * (nearbyDamage - 1);
    }
}
