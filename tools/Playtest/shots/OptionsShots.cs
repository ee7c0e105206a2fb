/*
 * Works the options screen through clicks, keys and sliders, first over the title and then over a
 * paused run. Later pictures build on earlier steps, so the order matters: settings stay changed
 * until the script ends.
 */
namespace Marrowclatch.Playtest;

/// <summary>The options over the title and over a run, and what the brightness and the accessibility colours do.</summary>
sealed class OptionsShots : Shots
{
    public void Tabs()
    {
        Seconds(0.5f);
        ClickOn("OptionsButton");
        // The last tab in the list is left out.
        foreach (var tab in OptionsMenu.tabs[..^1])
        {
            ClickOn($"{tab} setting tab");
            Snap(tab);
        }

        ClickOn("display setting tab");
        ClickOn("Windowed Resolution Dropdown");
        Snap("sizes");
        Press(Key.Escape);
        Find("Bloom Amount").Need<Slider>().Share = 0;
        Frames(2);
        Snap("least-bloom");
        Find("Game Brightness").Need<Slider>().Share = 0.1f;
        ClickOn("backButton");
        Snap("dark-title");
    }

    public void InARun()
    {
        StartRun();
        Seconds(12);
        Press(Key.Escape);
        Seconds(0.6f);
        ClickOn("VolumeButton");
        ClickOn("accessibility setting tab");
        Find("Tint Strength").Need<Slider>().Share = 1;
        (string, int)[] picks = [("Player", 3), ("Enemy", 12), ("Danger", 7), ("Background", 9)];
        foreach (var (row, swatch) in picks)
        {
            // One turn of the wheel, before Danger is clicked, also serves Background, which
            // follows without another.
            if (row == "Danger") InputFeed.TurnWheel(-8);
            Frames(1);
            ClickOn($"{row} Color");
            if (row == "Background") Snap("swatches");
            ClickOn($"{row} Color Bar/Color Select {swatch}");
        }

        ClickOn("backButton");
        Press(Key.Escape);
        Seconds(1);
        // Spawned once the pause is over and just before the picture, so that the projectile is
        // still close to the player.
        Bestiary.Projectile.Spawn(Character.instance.Position + new Vector2(3, 2));
        Seconds(0.2f);
        Snap("tinted-run");
    }

    /// <summary>
    /// Aims at the centre of the element's bounds, where the inherited Click takes its position.
    /// </summary>
    static void ClickOn(string path)
    {
        Click(Find(path).Box.CanvasBounds.Centre);
        Seconds(0.4f);
    }
}
