/*
 * Keeps the run's counters, and counts each death both here and in the menu's running total of bug
 * kills.
 */
namespace Marrowclatch.Game;

/// <summary>The run's statistics.</summary>
public sealed partial class Stats : Component
{
    public int deaths, burgerKills;
    public bool dead;

    public static Stats instance => World.Need<Stats>();

    public void Deaths()
    {
        deaths++;
        Menu.sharedMenuAccess.totalBugKills++;
    }
}
