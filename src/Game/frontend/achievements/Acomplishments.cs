namespace Marrowclatch.Game;

/// <summary>Grants the achievements, announces them one at a time, and shows them in their menu.</summary>
public sealed partial class Acomplishments : Component
{
    const float PollInterval = 1;

    /// <summary>The order in which achievements that are reached together are announced.</summary>
    static readonly int[] TestOrder = [12, 10, 11, 13, 4, 5, 6, 0, 1, 2, 3, 7, 8, 9, .. Enumerable.Range(14, 12)];

    public readonly Achievables[] achievementsToCheck = Achievables.All;

    /// <summary>Oldest first. Only the first is active, and it destroys itself when it has played.</summary>
    public readonly List<Entity> popups = [];

    float achieveTime;

    static Menu menu => Menu.sharedMenuAccess;

    public void InGameAchievementCheck()
    {
        if (menu.NonSteam) SetInGameAchievements();
    }

    /// <summary>Grants whatever is newly reached.</summary>
    public void SetInGameAchievements()
    {
        foreach (var index in TestOrder)
        {
            ref var granted = ref menu.Fields.Ref<bool>(achievementsToCheck[index].grantFlag);
            if (granted || !achievementsToCheck[index].IsReached) continue;

            granted = true;
            AchievementPopup(index);
        }
    }

    public void AchievementPopup(int index)
    {
        var record = achievementsToCheck[index];
        Log.Info($"Create achievement Popup, with achievement of: {record.name} ({nameof(Achievables)})");
        var popup = AchievementPanels.achievementPopup.SpawnIn(menu.canvas, on: popups.Count == 0);
        popup.LocalPosition = new Vector2(0, Canvas.Area.Min.Y);
        popup.NeedChild("ObToMove/icon").Need<Image>().Sprite = record.iconUnlocked;
        popup.NeedChild("ObToMove/title").Need<Label>().Text = record.title;
        popup.NeedChild("ObToMove/description").Need<Label>().Text = record.unlockedDescription;
        popups.Add(popup);
    }

    /// <remarks>The queue moves on by the physics step, so while time stands only the popup at its head plays.</remarks>
    protected override void OnStep()
    {
        if (popups is [{ IsDestroyed: true }, ..])
        {
            popups.RemoveAt(0);
            popups.FirstOrDefault().OrNull()?.On = true;
        }

        if (menu.load == 0) return;

        achieveTime += Clock.FrameTime;
        if (achieveTime < PollInterval) return;

        achieveTime = 0;
        InGameAchievementCheck();
    }

    // The damage report and other panels bring themselves to the front as they open.
    protected override void OnLateFrame()
    {
        if (popups is [var showing, ..]) showing.BringToFront();
    }
}
