/*
 * Rolls once for each tagged point at the start of the run, and puts a random template of the
 * matching kind into the points that win.
 */
namespace Marrowclatch.Game;

/// <summary>Scatters loot over some of a map's tagged points when the run starts.</summary>
public sealed class LootSpawner : Component
{
    /// <summary>
    /// Any number below the smallest odds would serve; at odds of 3 or less this one could never
    /// come up.
    /// </summary>
    const int LuckyDraw = 3;
    const int NetOdds = 5;
    const int BagOdds = 25;
    const int TubeOdds = 100;

    public required Template[] bugNets;
    public required Template[] shellBags;
    public required Template[] tubePets;

    protected override void OnStart()
    {
        Scatter(bugNets, Tags.BugNetSpawn, NetOdds);
        Scatter(shellBags, Tags.ShellBagSpawn, BagOdds);
        Scatter(tubePets, Tags.PetTubeSpawn, TubeOdds);
    }

    static void Scatter(Template[] kinds, string tag, int odds)
    {
        foreach (var point in World.AllTagged(tag))
        {
            if (Dice.Rules.Below(odds) == LuckyDraw) Dice.Rules.Pick(kinds).SpawnIn(point);
        }
    }
}
