namespace Marrowclatch.Game;

public sealed partial class Stats
{
    public int damageTotal;
    public int damageControllableGun;

    readonly int[] tallies = new int[Arsenal.All.Length];

    /// <summary>The damage that a weapon has dealt in this run.</summary>
    public int this[WeaponKey weapon] => tallies[(int)weapon];

    /// <summary>Whether a weapon has dealt any, which earns it a row in the report.</summary>
    public bool IsActive(WeaponKey weapon) => this[weapon] >= 1;

    /// <summary>Adds damage to the total, and to a weapon's tally when one is named.</summary>
    public void Tally(int damage, WeaponKey? weapon = null)
    {
        damageTotal += damage;
        if (weapon is { } key) tallies[(int)key] += damage;
    }
}
