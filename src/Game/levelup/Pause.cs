namespace Marrowclatch.Game;

/// <summary>The pause menu.</summary>
public sealed partial class Pause : Component
{
    public static bool gameIsPaused;
}
