namespace Marrowclatch.Game;

// The rows of icons on the HUD, filled in the order in which things are acquired.
public sealed partial class Upgrade
{
    public const int MostWeapons = 5;

    public readonly List<Entity> iconsActive = [], b_iconsActive = [];

    /// <summary>The level names of what is owned, such as "axeLVL". The bug box strikes out those that cannot rise.</summary>
    public readonly List<string> iconsActiveNames = [];

    /// <summary>The icon of every weapon and buff, owned or not.</summary>
    public readonly List<Entity> unactiveIcons = [];

    public required Entity[] slots { get; init; }

    public required Entity[] b_Slots { get; init; }

    public int weaponAmount => iconsActive.Count;

    /// <summary>The level that an icon stands for, and its name, such as "axeLVL".</summary>
    public readonly record struct IconDataPass(int level, string? variableName);

    /// <summary>The level, and the name of the level, of the owned weapon or buff whose icon shows a picture.</summary>
    /// <returns>Level -1 and no name if there is none. A buff's icon wins over a weapon's.</returns>
    public IconDataPass GrabIconLevel(Sprite? sprite) =>
        buffs.Concat(weapons).FirstOrDefault(it => it.registered && it.Icon.Need<Image>().Sprite == sprite) is { } holding
            ? new(holding.LVL, holding.LevelName)
            : new(-1, null);

    /// <summary>Gives each weapon and buff that has just been acquired its place in the rows.</summary>
    void WeaponCheck()
    {
        if (Register(weapons, iconsActive)) FillWeaponSlots();
        if (Register(buffs, b_iconsActive)) FillBuffSlots();
    }

    void FillWeaponSlots() => Fill(slots, iconsActive);

    void FillBuffSlots() => Fill(b_Slots, b_iconsActive);

    static void Fill(Entity[] row, List<Entity> icons)
    {
        foreach (var (slot, icon) in row.Zip(icons)) (slot.On, icon.Position) = (true, slot.Position);
    }

    /// <returns>Whether anything was new.</returns>
    bool Register(Holding[] holdings, List<Entity> icons)
    {
        var known = icons.Count;
        foreach (var holding in holdings)
        {
            if (!holding.owned || holding.registered) continue;

            holding.registered = true;
            icons.Add(holding.Icon);
            iconsActiveNames.Add(holding.LevelName);
        }
        return icons.Count > known;
    }
}
