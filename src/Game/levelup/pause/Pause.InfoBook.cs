/*
 * Slides the info book over the paused game: opening and closing set a flag and tell the menu, and
 * MoveInfoBook slides and fades by that flag.
 */
namespace Marrowclatch.Game;

// The info book, which slides in over the pause box.
public sealed partial class Pause
{
    const float InfoFadedAlpha = 0.256f;

    readonly SlidingPanel infoBook = new(infoBackground.Entity.Parent!, upPos: Vector2.Zero, downPos: new(0, -1000));
    bool infoActive;

    public void EnableInfoBook()
    {
        if (!gameIsPaused) return;

        infoActive = true;
        infoBook.Show();
        menuAccess.EnterPanel(infoBook.Entity, ExitInfoBook);
    }

    public void ExitInfoBook()
    {
        infoActive = false;
        menuAccess.LeavePanel(infoBook.Entity);
    }

    /// <summary>
    /// Runs on real time, as the pause holds the time scale at zero.
    /// </summary>
    void MoveInfoBook()
    {
        if (infoActive) infoBook.Raise();
        else infoBook.Lower(Clock.RealFrameTime);

        Fade(infoBackground, infoActive ? InfoFadedAlpha : 0, Clock.RealFrameTime);
    }
}
