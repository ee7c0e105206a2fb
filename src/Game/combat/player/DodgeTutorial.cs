namespace Marrowclatch.Game;

/// <summary>Slows time and explains the roll, the first time that a new player is surrounded.</summary>
public sealed class DodgeTutorial : Component
{
    public static bool inProgress;
}
