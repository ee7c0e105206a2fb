/*
 * Makes an entity for each part of the fighting and gives it the readouts it drives. AddCombat
 * builds the counters and the damage report inside the Stats initialiser, so they exist before
 * Stats is added, and passes the hidden survival banner to the spawner. The map number only
 * chooses the EnemyDecider, which then fills the new spawner's arrays.
 */
namespace Marrowclatch.Game;

// The run's statistics with their counters, the waves, and the feedback of hits.
public static partial class RunScene
{
    const float CounterSize = 40, CounterPitch = 72;

    /// <summary>
    /// Grows from nothing to 1.15 times its size at 0.3 seconds, then settles at 1.
    /// </summary>
    static readonly Animation BannerEntry = new Animation("Banner", 0.45f).Eased().Scale((0, 0f), (0.3f, 1.15f), (0.45f, 1f));

    static void AddCombat(int map, Canvas canvas, UiRect hud)
    {
        new Entity("Stats") { Tag = Tags.Stats }.Add(new Stats
        {
            deathTracker = AddCounter(hud, "Kills", 0, Palette.Of('w')),
            goldTracker = AddCounter(hud, "Shells", 1, Palette.Of('Y')),
            report = AddReport(canvas),
        });
        EnemyDecider.Of(map).SetArrays(new Entity("Spawner").Add(new Spawner { finishedRunText = AddSurvivalBanner(hud) }));
        Nests.AddTo(hud);
        new Entity("HitCheck").Add(new HitCheck { Pops = new Entity("Bug Pops").Add<BugPops>() });
        new Entity("BloodHandler").Add<BloodHandler>();
        hud.AddBox("Pointers").ClickThrough().With(new DamageNpointer());
    }

    /// <summary>
    /// Row 0 hangs 84 below the top and row 1 at 84 + 72 = 156. The plates are 72 - 8 = 64 high,
    /// which leaves the slots' gap between them.
    /// </summary>
    static Label AddCounter(UiRect hud, string name, int row, Color color) =>
        AddHudPlate(hud, 240, CounterPitch - SlotGap).Docked(Anchor.TopRight, -24, -84 - row * CounterPitch)
            .AddLabel(name, "", CounterSize).Sized(200, 56).Aligned(TextAlign.Left).Tinted(color);

    /// <summary>What a readout stands on, so that it can be read over any ground and any crowd.</summary>
    static Image AddHudPlate(UiRect parent, float width, float height) =>
        parent.AddImage("Plate", "ui_hud_plate").Sized(width, height).ClickThrough();

    static Entity AddSurvivalBanner(UiRect hud)
    {
        var banner = hud.AddImage("Survived", "ui_ribbon", pixelSize: 8).Sized(1500, 256).At(0, 300).ClickThrough().Hidden();
        banner.AddText("run_survived", 1200, 150, size: 120).At(0, 18);
        // Runs on real time, so its entry does not depend on the speed of the game's clock.
        return banner.With(new Animator(BannerEntry) { RealTime = true }).Entity;
    }
}
