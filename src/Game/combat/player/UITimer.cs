namespace Marrowclatch.Game;

/// <summary>The run's clock. It counts physics steps, so it stands still whenever the game does.</summary>
public sealed class UITimer(Label TimerText) : Component
{
    const int Minute = 60;

    public bool playing = true;

    /// <summary>The run's seconds. A float would drift by a second over a run's 60,000 steps.</summary>
    public double Timer;

    /// <summary>Seconds toward the next of the lifetime minutes played.</summary>
    double t;
    int shownSecond = -1;

    public static UITimer instance => World.Need<UITimer>();

    public int minutes => (int)Timer / Minute;
    public int seconds => (int)Timer % Minute;

    static double Step => (double)(decimal)Clock.StepLength;

    protected override void OnStart() => TimerCall();

    protected override void OnStep()
    {
        if (!playing) return;

        Timer += Step;
        TimerCall();
        MinutePlaying();
    }

    void TimerCall()
    {
        if ((int)Timer == shownSecond) return;

        shownSecond = (int)Timer;
        Span<char> text = stackalloc char[32];
        text.TryWrite($"<sprite=0 tint=1> {minutes:00}:{seconds:00}", out var length);
        TimerText.SetText(text[..length]);
    }

    void MinutePlaying()
    {
        t += Step;
        if (t < Minute) return;

        t -= Minute;
        Menu.sharedMenuAccess.totalMinutesPlayed++;
    }
}
