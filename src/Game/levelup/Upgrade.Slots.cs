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

    /// <summary>The level of the owned weapon or buff whose icon shows a picture; -1 if there is none.</summary>
    public int LevelOfIcon(Sprite? sprite) =>
        buffs.Concat(weapons).FirstOrDefault(it => it.registered && it.Icon.Need<Image>().Sprite == sprite)?.LVL ?? -1;

    void FillNewSlots()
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
