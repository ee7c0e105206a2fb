/*
 * Stores the run's time as separate minutes and seconds.
 */
namespace Marrowclatch.Game;

/// <summary>The run's clock.</summary>
public sealed class UITimer : Component
{
    public int minutes, seconds;

    public static UITimer instance => World.Need<UITimer>();
}
