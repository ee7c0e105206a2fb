namespace Marrowclatch.Game;

// Small answers that any screen may want.
public sealed partial class Dravik
{
    /// <summary>A duration such as "1h 2m 5s". Amounts that are zero are left out, and so are whole days.</summary>
    public static string TimeFromSeconds(float current)
    {
        const long LongestMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;
        if (current is not > 0) return "";

        var milliseconds = Math.Min(Math.Round(current * 1000.0, MidpointRounding.AwayFromZero), LongestMilliseconds);
        var time = TimeSpan.FromMilliseconds((long)milliseconds);
        return Amount(time.Hours, "h ") + Amount(time.Minutes, "m ") + Amount(time.Seconds, "s");

        static string Amount(int amount, string unit) => amount > 0 ? amount + unit : "";
    }

    /// <summary>The window's edges count as inside.</summary>
    public static bool IsMouseOverGameWindow() => Display.IsPointerOverWindow;
}
