namespace Marrowclatch.Playtest;

/// <summary>The pause menu, the info book and the stat panel.</summary>
sealed class PauseShots : Shots
{
    public void MenuAndBook()
    {
        StartRun();
        foreach (var (level, entry) in Arsenal.All.Take(3).Index()) Upgrade.instance.Give(entry.Key, 2 * level + 1);
        Upgrade.instance[BuffKey.armor].owned = true;
        Seconds(2);
        Press(Key.Escape);
        Seconds(0.6f);
        Snap("menu");
        Click("InfoButton");
        Seconds(0.5f);
        foreach (var page in (string[])["basics", "pickups", "statuses", "elites", "nests"])
        {
            Click($"Tabs/book_{page}");
            Seconds(0.2f);
            Snap($"book-{page}");
        }
    }

    public void StatPanel()
    {
        Restart(touch: true);
        StartRun();
        Hold(Key.Tab, 1);
        Snap("stats");
        Seconds(1);
        Upgrade.instance.callUpgrades = true;
        Seconds(1);
        Snap("stats-peeking");
        Click("Panel/Tab");
        Seconds(0.5f);
        Snap("stats-over-offer");

        // After the cards, the tab stays with the panel until the next pause.
        Augments.instance.picked = true;
        Seconds(2);

        // A finger's first tap only shows the card up close.
        var card = Upgrade.instance.selectedCards[0].Need<Achievements>();
        card.Pick();
        Frames(2);
        card.Pick();
        Seconds(2);
        Hold(Key.Tab, 1);
        Snap("stats-after-offer");
    }
}
