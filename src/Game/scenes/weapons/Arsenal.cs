/*
 * Lists the weapons and puts them on a character. Equip walks the table and gives the player one
 * child object per row, which the row's Build then fills, while Of finds a single row by its key.
 * Hurts is the step that the weapon templates share: it turns a collider into one that damages
 * bugs under a given weapon's name. The table is indexed by the key's number, so its order carries
 * meaning.
 */
namespace Marrowclatch.Game;

/// <summary>One weapon: the name of its object under the player, of its damage tally, and how the object is built.</summary>
public sealed record ArsenalEntry(WeaponKey Key, string ObjectName, string Tally, Action<Entity> Build);

/// <summary>The weapon objects that every character carries. Each one's recipe and templates have a file of their own.</summary>
public static partial class Arsenal
{
    /// <summary>In the order of <see cref="WeaponKey"/>.</summary>
    public static readonly ArsenalEntry[] All =
    [
        new(WeaponKey.flySwatter, "Fly Swatter Weapon", "damageFlySwatter", BuildFlySwatter),
        new(WeaponKey.bugSpray, "Bug Spray Grenade Weapon", "damageBugSpray", BuildBugSpray),
        new(WeaponKey.bugZapper, "BugZapper", "damageBugZapper", BuildBugZapper),
        new(WeaponKey.lemonDisk, "Lemon Launcher", "damageLemonDisk", BuildLemonDisk),
        new(WeaponKey.saltShotgun, "SaltShotgun", "damageSaltShotgun", BuildSaltShotgun),
        new(WeaponKey.sythe, "Sythe Weapon", "damageSythe", BuildSythe),
        new(WeaponKey.arrowKey, "Arrow Key Weapon", "damageArrow", BuildArrowKey),
        new(WeaponKey.newspaper, "NewsPaperWeapon", "damageNews", BuildNewspaper),
        new(WeaponKey.axe, "AxeWeapon", "damageAxe", BuildAxe),
        new(WeaponKey.splooger, "Splooger Weapon", "damageSplooger", BuildSplooger),
        new(WeaponKey.sawBlades, "Saw Blades Weapon", "damageSawBlades", BuildSawBlades),
        new(WeaponKey.timbs, "Timbs Weapon", "damageTimbs", BuildTimbs),
        new(WeaponKey.chains, "Hot Chains Weapon", "damageChains", BuildChains),
        new(WeaponKey.grenade, "GrenadeLauncher", "damageGrenade", BuildGrenade),
        new(WeaponKey.fishStick, "FishStickWeapon", "damageFishStick", BuildFishStick),
        new(WeaponKey.bigScissor, "BigScissorWeapon", "damageBigScissor", BuildBigScissor),
        new(WeaponKey.cornFlake, "CornFlakeLauncher", "damageCornFlake", BuildCornFlake),
        new(WeaponKey.waffle, "WaffleSquareLauncher", "damageWaffle", BuildWaffle),
        new(WeaponKey.peanut, "PeanutLauncher", "damagePeanut", BuildPeanut),
        new(WeaponKey.bird, "BirdCallerWeapon", "damageBird", BuildBird),
        new(WeaponKey.turret, "TurretControl", "damageTurret", BuildTurret),
        new(WeaponKey.thorns, "ThornWeapon", "damageThorns", BuildThorns),
        new(WeaponKey.missilePack, "MissilePackController", "damageMissilePack", BuildMissilePack),
        new(WeaponKey.corruptingWand, "CorruptingWandController", "damageCorruptingWand", BuildCorruptingWand),
        new(WeaponKey.banana, "BananaController", "damageBanana", BuildBanana),
        new(WeaponKey.salamanderRing, "SalamanderRingControl", "damageSalamanderRing", BuildSalamanderRing),
        new(WeaponKey.fireZones, "FireWeaponControl", "damageFireZones", BuildFireZones),
        new(WeaponKey.bubbleBlaster, "BubbleBlasterControl", "damageBubbleBlaster", BuildBubbleBlaster),
        new(WeaponKey.mist, "MistControl", "damageMist", BuildMist),
        new(WeaponKey.throwingKnife, "ThrowingKnifeControl", "damageThrowingKnife", BuildThrowingKnife),
        new(WeaponKey.rainCloud, "RainCloudControl", "damageRainCloud", BuildRainCloud),
    ];

    /// <summary>
    /// Uses the key's number as the index: flySwatter must be 0, bugSpray 1 and so on. A row in the
    /// wrong place gives another weapon's entry without an error, and a key beyond the table
    /// throws.
    /// </summary>
    public static ArsenalEntry Of(WeaponKey key) => All[(int)key];

    /// <summary>Gives the player every weapon, switched off until it is owned.</summary>
    public static void Equip(Entity player)
    {
        foreach (var entry in All)
        {
            // Created off, so adding the components does not yet set the weapon going.
            var weapon = player.AddChild(entry.ObjectName, on: false);
            weapon.Layer = Layers.Weapon;
            // Goes on before the recipe runs, so the level handler is already there when Build
            // adds the weapon's controller.
            weapon.Add(new CardLevelHandler(entry.Key));
            entry.Build(weapon);
        }
    }

    /// <summary>Makes an object hurt the bugs that it touches.</summary>
    public static T Hurts<T>(this Entity entity, WeaponName id, T collider) where T : Collider
    {
        // Changes this entity but not its children, so call it on the object that carries the
        // collider, as the scythe does with its head.
        entity.Layer = Layers.Weapon;
        entity.Add(new WeaponType { id = id });
        // Set here so that a template need not do it: the collider reports touches without pushing
        // bodies.
        collider.IsTrigger = true;
        // Returned in its own type, so that a template can pass it on, as the boot does with its
        // sole.
        return entity.Add(collider);
    }
}
