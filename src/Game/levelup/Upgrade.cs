namespace Marrowclatch.Game;

/// <summary>What the player owns in this run, and the card screen that adds to it.</summary>
public sealed partial class Upgrade : Component
{
    public static readonly Dictionary<string, WeaponKey> StartingWeapons = new()
    {
        ["Ron(Clone)"] = WeaponKey.flySwatter,
        ["Debra(Clone)"] = WeaponKey.saltShotgun,
        ["Cletus(Clone)"] = WeaponKey.bugZapper,
        ["Agnes(Clone)"] = WeaponKey.bugSpray,
        ["Rindhart(Clone)"] = WeaponKey.lemonDisk,
        ["Bjorn(Clone)"] = WeaponKey.axe,
        ["Bingledorf(Clone)"] = WeaponKey.turret,
        ["Jill(Clone)"] = WeaponKey.missilePack,
    };

    readonly Holding[] weapons = [.. Enum.GetNames<WeaponKey>().Select(key => new Holding(key))];
    readonly Holding[] buffs = [.. Enum.GetNames<BuffKey>().Select(key => new Holding(key))];
    /// <summary>The starting weapon has been granted.</summary>
    bool checkPlayer;

    public static Upgrade instance => World.Need<Upgrade>();

    public Holding this[WeaponKey key] => weapons[(int)key];

    public Holding this[BuffKey key] => buffs[(int)key];

    /// <summary>By a key such as "axe", or by its level's name, "axeLVL".</summary>
    public Holding? this[string name] => weapons.Concat(buffs).FirstOrDefault(it => it.Key == name || it.LevelName == name);

    /// <summary>A buff's effect as a factor: the effect is 0 until the buff is owned.</summary>
    public static float Factor(float effect) => effect > 0 ? effect : 1;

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

    /// <summary>Switches each of the two that exists to <paramref name="check"/>, if it is not so already.</summary>
    public static void CheckNSet(Entity? ob1, Entity? ob2, bool check)
    {
        if (ob1 is not null && ob1.On != check) ob1.On = check;
        if (ob2 is not null && ob2.On != check) ob2.On = check;
    }

    protected override void OnStart()
    {
        IconsNObjects();
        ReadShopCounts();
    }

    protected override void OnStep() => Effects();

    protected override void OnFrame()
    {
        Weapons();
        RunScreen(Clock.RealFrameTime);
        if (!checkPlayer) GrantStartingWeapon();
    }

    void IconsNObjects()
    {
        var playerCanvas = World.Tagged(Tags.Parent)!;
        foreach (var entry in Arsenal.All) this[entry.Key].Weapon = GetWeapon(entry.Key);
        foreach (var weapon in weapons) weapon.Icon = playerCanvas.NeedChild($"{weapon.Key}_Icon");
        foreach (var buff in buffs) buff.Icon = playerCanvas.NeedChild($"B_{buff.Key}_Icon");
        unactiveIcons.AddRange(weapons.Concat(buffs).Select(it => it.Icon));
    }

    /// <summary>What is owned is shown, and what is not is hidden, whatever else has switched it.</summary>
    void Weapons()
    {
        WeaponCheck();
        foreach (var weapon in weapons) CheckNSet(weapon.Icon, weapon.Weapon, weapon.owned);
        foreach (var buff in buffs) CheckNSet(buff.Icon, null, buff.owned);
    }

    void GrantStartingWeapon()
    {
        checkPlayer = true;
        if (StartingWeapons.TryGetValue(World.Tagged(Tags.Player)?.Name ?? "", out var key)) this[key].owned = true;
    }
}
