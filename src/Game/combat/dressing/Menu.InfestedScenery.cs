/*
 * Passes the run's level to the scenery's InfectionControl, which the map must have even at level
 * 0.
 */
namespace Marrowclatch.Game;

public sealed partial class Menu
{
    void EnableInfestation() =>
        World.Tagged(Tags.Infection)!.Need<InfectionControl>().EnableInfectionLevel(infectionLevel);
}
