namespace Marrowclatch.Game;

/// <summary>One weapon: the name of its object under the player, of its damage tally, and how the object is built.</summary>
public sealed record ArsenalEntry(WeaponKey Key, string ObjectName, string Tally, Action<Entity> Build);

/// <summary>The weapon objects that every character carries. Each weapon's recipe and templates are in a file of its own.</summary>
public static partial class Arsenal
{
    /// <summary>In the order of <see cref="WeaponKey"/>.</summary>
    public static readonly ArsenalEntry[] All =
    [
        new(WeaponKey.flySwatter, "Fly Swatter Weapon", "damageFlySwatter", weapon => BuildFlySwatter(weapon)),
        new(WeaponKey.bugSpray, "Bug Spray Grenade Weapon", "damageBugSpray", weapon => BuildBugSpray(weapon)),
        new(WeaponKey.bugZapper, "BugZapper", "damageBugZapper", weapon => BuildBugZapper(weapon)),
        new(WeaponKey.lemonDisk, "Lemon Launcher", "damageLemonDisk", weapon => BuildLemonDisk(weapon)),
        new(WeaponKey.saltShotgun, "SaltShotgun", "damageSaltShotgun", weapon => BuildSaltShotgun(weapon)),
        new(WeaponKey.sythe, "Sythe Weapon", "damageSythe", weapon => BuildSythe(weapon)),
        new(WeaponKey.arrowKey, "Arrow Key Weapon", "damageArrow", weapon => BuildArrowKey(weapon)),
        new(WeaponKey.newspaper, "NewsPaperWeapon", "damageNews", weapon => BuildNewspaper(weapon)),
        new(WeaponKey.axe, "AxeWeapon", "damageAxe", weapon => BuildAxe(weapon)),
        new(WeaponKey.splooger, "Splooger Weapon", "damageSplooger", weapon => BuildSplooger(weapon)),
        new(WeaponKey.sawBlades, "Saw Blades Weapon", "damageSawBlades", weapon => BuildSawBlades(weapon)),
        new(WeaponKey.timbs, "Timbs Weapon", "damageTimbs", weapon => BuildTimbs(weapon)),
        new(WeaponKey.chains, "Hot Chains Weapon", "damageChains", weapon => BuildChains(weapon)),
        new(WeaponKey.grenade, "GrenadeLauncher", "damageGrenade", weapon => BuildGrenade(weapon)),
        new(WeaponKey.fishStick, "FishStickWeapon", "damageFishStick", weapon => BuildFishStick(weapon)),
        new(WeaponKey.bigScissor, "BigScissorWeapon", "damageBigScissor", weapon => BuildBigScissor(weapon)),
        new(WeaponKey.cornFlake, "CornFlakeLauncher", "damageCornFlake", weapon => BuildCornFlake(weapon)),
        new(WeaponKey.waffle, "WaffleSquareLauncher", "damageWaffle", weapon => BuildWaffle(weapon)),
        new(WeaponKey.peanut, "PeanutLauncher", "damagePeanut", weapon => BuildPeanut(weapon)),
        new(WeaponKey.bird, "BirdCallerWeapon", "damageBird", weapon => BuildBird(weapon)),
        new(WeaponKey.turret, "TurretControl", "damageTurret", weapon => BuildTurret(weapon)),
        new(WeaponKey.thorns, "ThornWeapon", "damageThorns", weapon => BuildThorns(weapon)),
        new(WeaponKey.missilePack, "MissilePackController", "damageMissilePack", weapon => BuildMissilePack(weapon)),
        new(WeaponKey.corruptingWand, "CorruptingWandController", "damageCorruptingWand", weapon => BuildCorruptingWand(weapon)),
        new(WeaponKey.banana, "BananaController", "damageBanana", weapon => BuildBanana(weapon)),
        new(WeaponKey.salamanderRing, "SalamanderRingControl", "damageSalamanderRing", weapon => BuildSalamanderRing(weapon)),
        new(WeaponKey.fireZones, "FireWeaponControl", "damageFireZones", weapon => BuildFireZones(weapon)),
        new(WeaponKey.bubbleBlaster, "BubbleBlasterControl", "damageBubbleBlaster", weapon => BuildBubbleBlaster(weapon)),
        new(WeaponKey.mist, "MistControl", "damageMist", weapon => BuildMist(weapon)),
        new(WeaponKey.throwingKnife, "ThrowingKnifeControl", "damageThrowingKnife", weapon => BuildThrowingKnife(weapon)),
        new(WeaponKey.rainCloud, "RainCloudControl", "damageRainCloud", weapon => BuildRainCloud(weapon)),
    ];

    public static ArsenalEntry Of(WeaponKey key) => All[(int)key];

    /// <summary>Gives the player every weapon, switched off until it is owned.</summary>
    public static void Equip(Entity player)
    {
        foreach (var entry in All)
        {
            var weapon = player.AddChild(entry.ObjectName, on: false);
            weapon.Layer = Layers.Weapon;
            weapon.Add(new CardLevelHandler(entry.Key));
            entry.Build(weapon);
        }
    }

    /// <summary>Makes an object hurt the bugs that it touches.</summary>
    public static T Hurts<T>(this Entity entity, WeaponName id, T collider) where T : Collider
    {
        entity.Layer = Layers.Weapon;
        entity.Add(new WeaponType { id = id });
        collider.IsTrigger = true;
        return entity.Add(collider);
    }

    static partial void BuildFlySwatter(Entity weapon);
    static partial void BuildBugSpray(Entity weapon);
    static partial void BuildBugZapper(Entity weapon);
    static partial void BuildLemonDisk(Entity weapon);
    static partial void BuildSaltShotgun(Entity weapon);
    static partial void BuildSythe(Entity weapon);
    static partial void BuildArrowKey(Entity weapon);
    static partial void BuildNewspaper(Entity weapon);
    static partial void BuildAxe(Entity weapon);
    static partial void BuildSplooger(Entity weapon);
    static partial void BuildSawBlades(Entity weapon);
    static partial void BuildTimbs(Entity weapon);
    static partial void BuildChains(Entity weapon);
    static partial void BuildGrenade(Entity weapon);
    static partial void BuildFishStick(Entity weapon);
    static partial void BuildBigScissor(Entity weapon);
    static partial void BuildCornFlake(Entity weapon);
    static partial void BuildWaffle(Entity weapon);
    static partial void BuildPeanut(Entity weapon);
    static partial void BuildBird(Entity weapon);
    static partial void BuildTurret(Entity weapon);
    static partial void BuildThorns(Entity weapon);
    static partial void BuildMissilePack(Entity weapon);
    static partial void BuildCorruptingWand(Entity weapon);
    static partial void BuildBanana(Entity weapon);
    static partial void BuildSalamanderRing(Entity weapon);
    static partial void BuildFireZones(Entity weapon);
    static partial void BuildBubbleBlaster(Entity weapon);
    static partial void BuildMist(Entity weapon);
    static partial void BuildThrowingKnife(Entity weapon);
    static partial void BuildRainCloud(Entity weapon);
}
