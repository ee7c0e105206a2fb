namespace Marrowclatch.Game;

// The card screen.
public sealed partial class Upgrade
{
    /// <summary>How many level-up cards are on screen.</summary>
    public static int upgradesActive;

    /// <summary>The player has reached a level and waits for the cards.</summary>
    public bool callUpgrades;

    /// <summary>Real seconds since the screen opened.</summary>
    public float waitTimer;

    public required Button RerollButton { get; init; }

    public required Button SkipButton { get; init; }
}
