namespace Marrowclatch.Game;

/// <summary>What the player owns in this run, and the card screen that adds to it.</summary>
public sealed partial class Upgrade : Component
{
    /// <summary>How many level-up cards are on screen.</summary>
    public static int upgradesActive;

    /// <summary>The player has reached a level and waits for the cards.</summary>
    public bool callUpgrades;

    // Each is 0 until its buff is owned.
    public float maxHPEffect, hpRegEffect, armorEffect, moveSpeedEffect, pickupRangeEffect;
    public float strengthEffect, cooldownEffect, sizeEffect, projectileAddEffect;

    readonly Holding[] weapons = [.. Arsenal.All.Select(_ => new Holding())];

    public static Upgrade instance => World.Need<Upgrade>();

    public Holding this[WeaponKey key] => weapons[(int)key];

    public static Entity? GetWeapon(WeaponKey key) => World.Tagged(Tags.Player)?.Child(Arsenal.Of(key).ObjectName);

    /// <summary>Writes a level of a weapon's table into its stat holder.</summary>
    public static void NewWeaponSet(int currentLvl, Entity? weapon)
    {
        if (weapon is null) return;

        var levels = weapon.Need<CardLevelHandler>().cardLevelDetails;
        var holder = weapon.Get<WeaponsVariableHolder>() ?? weapon.Add<WeaponsVariableHolder>();
        if (levels.Count == 0) return;

        foreach (var line in levels[Math.Min(currentLvl, levels.Count - 1)].variablesInLevel)
        {
            if (line.variableToAffect == Variables.NotSet) continue;

            var stat = holder[line.variableToAffect];
            (stat.set, stat.scale, stat.scalePerc) = (line.baseAddition, line.scaleType, line.percentageScale / 100f);
            holder.passbackOb = Augments.instance;
        }
        holder.readyToGo = true;
    }

    /// <summary>Grants a weapon at a level.</summary>
    public void Give(WeaponKey key, int level)
    {
        (this[key].owned, this[key].LVL) = (true, level);
        NewWeaponSet(level, GetWeapon(key));
    }

    /// <summary>Whether a weapon or a buff is owned, and at which level; 0 is the level at which it is acquired.</summary>
    public sealed partial class Holding
    {
        public bool owned;
        public int LVL;
    }
}
