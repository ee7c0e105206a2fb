namespace Marrowclatch.Game;

// The badges that the chosen infestation level brings, and the popup that explains one.
public sealed partial class Menu
{
    const float EvenBadgeX = -1125, OddBadgeX = -1010, LowestBadgeY = -600, BadgeClimb = 1260;

    readonly List<Entity> badgeObjects = [];
    Entity badgePopupOb = null!;

    /// <summary>The icon that the popup stands beside.</summary>
    public BadgeDisplayData? ExplainedBadge { get; private set; }

    List<InfectionLevel> BadgeLevels => mapInfectionEffects[0].infectionLevels;

    /// <summary>The icons climb the selector's left side in a zigzag.</summary>
    public static Vector2 BadgePlace(int j) =>
        new(j % 2 == 0 ? EvenBadgeX : OddBadgeX, LowestBadgeY + BadgeClimb * Maths.Clamp01((float)j / MaxInfectionLevel));

    /// <summary>Shows the popup beside an icon, or hides it if there is none.</summary>
    public void BadgePopupEnable(BadgeDisplayData? icon)
    {
        ExplainedBadge = icon;
        badgePopupOb.On = icon is not null;
        if (icon is null) return;

        badgePopupOb.Position = icon.Position;
        SetBadgePopupData(icon.badgeToPullFrom);
    }

    void SetBadgePopupData(Badge badge)
    {
        badgePopupOb.NeedChild("Title").Need<Label>().Text = badge.badgeName;
        badgePopupOb.NeedChild("Description").Need<Label>().Text = badge.displayDescription;
    }

    /// <summary>Makes the badge icons of the map selector.</summary>
    void SpawnBadges()
    {
        badgeObjects.Clear();
        LogLevelCount();
        foreach (var badge in BadgeLevels.SelectMany(level => level.badges))
        {
            var icon = MenuScene.prefabSeal.SpawnIn(mapSelector, on: false);
            icon.Need<Image>().Sprite = badge.badgeImage;
            icon.Add(new BadgeDisplayData { badgeToPullFrom = badge });
            badgeObjects.Add(icon);
        }
    }

    /// <summary>Makes the badge popup, and shows the chosen infestation level with its badges.</summary>
    void CheckBadges()
    {
        badgePopupOb = MenuScene.prefabBadgePopupDisplay.SpawnIn(mapSelector);
        BadgePopupEnable(null);
        Log.Info($"infection level = {infectionLevel}");
        SetInfestationLevel();
    }

    void EnableBadges()
    {
        LogLevelCount();
        var shown = BadgeLevels.Take(infectionLevel).Sum(level => level.badges.Count);
        foreach (var (j, icon) in badgeObjects.Index())
        {
            icon.On = j < shown;
            if (icon.On) PlaceBadges(j);
        }
    }

    void PlaceBadges(int j) => badgeObjects[j].LocalPosition = BadgePlace(j);

    void LogLevelCount() => Log.Info($"Infection levels count at infectionEffects[k]: {BadgeLevels.Count}");
}
