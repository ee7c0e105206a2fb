using System.Text;

namespace Marrowclatch.Game;

// The hop: a character rises, holds, falls and rests, then the next one goes; after the last the text rests a while.
public sealed partial class TextBouncer
{
    const float RiseTime = 0.2f;
    const float HoldTime = 0.0833333f;
    const float FallTime = 0.06667f;
    const float GapTime = 0.03333f;
    const float RestTime = 0.3833f;

    /// <summary>The character now hopping.</summary>
    int currentIndex;

    /// <summary>Rising, or holding at the top.</summary>
    bool goingup = true;

    bool atPos;
    float yPos;
    float timer;
    bool resetTimer;
    bool addOnce;

    /// <summary>The rest after the last character.</summary>
    float indexTimer;

    /// <summary>The end of the text has been looked for in this frame.</summary>
    bool tryLoop;

    /// <summary>A blank has been passed over in this frame; blanks go one a frame.</summary>
    bool spaceLoop;

    float Bounce(int index, ReadOnlySpan<TextCharacter> characters, float peak)
    {
        var step = Clock.RealFrameTime;
        if (!tryLoop) StartAgainAfterRest(characters.Length, step);
        if (index != currentIndex) return 0;

        if (Rune.IsWhiteSpace(characters[index].Character))
        {
            if ((timer += step) >= RestTime) NextCharacter();
            return 0;
        }

        if (goingup && !atPos)
        {
            timer += step;
            yPos = peak * Maths.Clamp01(timer / RiseTime);
            if (yPos == peak) (timer, atPos) = (0, true);
            return yPos;
        }

        if (goingup)
        {
            if ((timer += step) >= HoldTime) (timer, atPos, goingup) = (0, false, false);
            return yPos;
        }

        timer += step;
        yPos = peak - peak * Maths.Clamp01(timer / FallTime);
        if (yPos == 0) Land(characters.Length, step);
        return yPos;
    }

    void StartAgainAfterRest(int count, float step)
    {
        tryLoop = true;
        if (currentIndex < count || (indexTimer += step) < RestTime) return;

        currentIndex = 0;
        (indexTimer, resetTimer, goingup, timer, addOnce) = (0, false, true, 0, false);
    }

    // The gap's clock restarts on landing, and gains the frame's time twice in each later frame.
    void Land(int count, float step)
    {
        if (!resetTimer) (timer, resetTimer) = (0, true);
        if ((timer += step) < GapTime) return;

        if (!addOnce) (currentIndex, addOnce) = (currentIndex + 1, true);
        if (currentIndex < count) (resetTimer, goingup, timer, addOnce) = (false, true, 0, false);
    }

    void NextCharacter()
    {
        currentIndex++;
        (indexTimer, resetTimer, goingup, timer, addOnce) = (0, false, true, 0, false);
    }
}
