namespace Marrowclatch.Game;

// The achievements menu: a grid of medals over a panel with the details of the one clicked last.
public sealed partial class Acomplishments
{
    public Entity? achievementsMenu;

    /// <summary>What each medal shows now, in the order of the records; set by <see cref="CheckStats"/>.</summary>
    public Sprite[] currentIcons = [];

    public Color[] currentColors = [];

    /// <summary>Medals to a row of the grid.</summary>
    public int achPerColumn = AchievementPanels.MedalsPerRow;

    /// <summary>The distance between neighbouring medals, across and down: the menu's width, less its margins, shared out.</summary>
    public float spacingPerRow;

    static readonly Color LockedTint = Color.Grey(0.65f, 1);

    readonly List<Image> images = [];
    readonly List<Vector2> targetIconPos = [];
    Entity backingMenu = null!;
    Entity lowerPiece = null!;

    /// <summary>Fills the menu of a menu scene that has just been built, and wires its two buttons.</summary>
    public void CreateMenuLayout()
    {
        var canvas = menu.canvas!;
        var panel = achievementsMenu = canvas.NeedChild("AchievementMenu");
        backingMenu = canvas.NeedChild("BackingMenu");
        canvas.NeedChild("AchievementsButton").Need<Button>().Clicked += () => ActivateMenu(panel);
        panel.NeedChild("backButtonBackground/BackButton").Need<Button>().Clicked += () => ActivateMenu(panel);

        CheckStats(but: true);
        images.Clear();
        targetIconPos.Clear();
        foreach (var (index, record) in achievementsToCheck.Index()) AddMedal(panel.Box, record, index);
        lowerPiece = AchievementPanels.AddDetails(panel.Box);
    }

    /// <summary>Finds which medals are earned, and unless <paramref name="but"/>, shows it on them.</summary>
    public void CheckStats(bool but)
    {
        Log.Info($"Check Stats: {but}");
        foreach (var record in achievementsToCheck.Where(record => record.IsCounter))
            Log.Info($"Find value is equal to: {record.Count}, currentAchieve target value: {record.prog_TargVal}");
        currentIcons = [.. achievementsToCheck.Select(record => record.CurrentIcon)];
        currentColors = [.. achievementsToCheck.Select(record => record.IsReached ? Color.White : LockedTint)];
        if (but) return;

        foreach (var (index, image) in images.Index()) (image.Sprite, image.Color) = (currentIcons[index], currentColors[index]);
    }

    public void CheckAchievement(Achievables currAchieve)
    {
        var (isCounter, target) = (currAchieve.IsCounter, currAchieve.prog_TargVal);
        Detail<Label>("title").Text = currAchieve.title;
        Detail<Label>("description").Text =
            isCounter && currAchieve.IsReached ? currAchieve.unlockedDescription : currAchieve.description;
        Detail<Image>("icon").Sprite = currentIcons[Array.IndexOf(achievementsToCheck, currAchieve)];
        lowerPiece.NeedChild("bool").On = !isCounter;
        lowerPiece.NeedChild("bool/Mark").On = currAchieve.IsReached;
        lowerPiece.NeedChild("progress").On = lowerPiece.NeedChild("prog_text").On = isCounter;
        lowerPiece.On = true;
        if (!isCounter) return;

        Detail<Slider>("progress").Value = (float)currAchieve.Count / target;
        Detail<Label>("prog_text").Text = $"{Math.Min(currAchieve.Count, target)} / {target}";
    }

    /// <summary>Opens the menu if it is hidden, and else closes it.</summary>
    public void ActivateMenu(Entity ob)
    {
        var closing = ob.On;
        backingMenu.On = !closing;
        lowerPiece.On = false;
        ob.On = true;
        Log.Info(closing ? "closed A Menu" : "opened A Menu");
        if (!closing) CheckStats(but: false);
        Slide(slideDown: closing, ob);
        if (closing) menu.ReleaseNavigation();
        else menu.RestrictNavigation(ob);
    }

    T Detail<T>(string child) where T : Component => lowerPiece.NeedChild(child).Need<T>();

    void AddMedal(UiRect panel, Achievables record, int index)
    {
        const float Side = AchievementPanels.MedalSide, Margin = AchievementPanels.Margin;
        spacingPerRow = (panel.Width - 2 * Margin) / achPerColumn;
        var (row, column) = Math.DivRem(index, achPerColumn);

        // The full rows stand in the middle; a short last one starts at the left.
        var x = spacingPerRow * (column - (achPerColumn - 1) / 2f);
        var y = panel.Height / 2 - Margin - Side - spacingPerRow * row;

        panel.AddImage("Case", "ui_medal_case").At(x, y).ClickThrough();
        var image = panel.AddImage($"{record.title} Achievement Button", currentIcons[index]).Sized(Side, Side).At(x, y);
        image.AsButton(() => CheckAchievement(record)).Clicking()
            .With(new Tracker { small = true, noShad = true, affectMe = true });
        images.Add(image);
        targetIconPos.Add(new Vector2(x, y));
    }
}
