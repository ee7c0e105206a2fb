namespace Marrowclatch.Game;

/// <summary>The stats that the shop raises for good.</summary>
public enum ShopStatType
{
    Speed,
    MaxHP,
    HPReg,
    MaxSTM,
    STMReg,
    Skip,
    Reroll,
    Armor,
    Damage,
    GoldGoblet,
    Cooldown,
    CritDam,
}

/// <summary>What the player has bought of one shop stat.</summary>
public sealed class ShopStat(ShopStatType type)
{
    public int Level;

    /// <summary>What a run gets from the levels; 0 when none is bought.</summary>
    public float Bonus;

    public bool UpAvailable = true;

    public ShopStatType Type => type;

    /// <summary>One of the five stats of the player's body, which alone have their <see cref="UpAvailable"/> saved.</summary>
    public bool IsBodyStat => type <= ShopStatType.STMReg;

    /// <summary>Names the fields as in "maxhp", "MaxHPAdd" and "MaxHPUpAvailable".</summary>
    public void AddTo(NamedFields fields)
    {
        fields.Add(type.ToString().ToLowerInvariant(), () => ref Level);
        fields.Add($"{type}Add", () => ref Bonus);
        if (IsBodyStat) fields.Add($"{type}UpAvailable", () => ref UpAvailable);
    }
}
