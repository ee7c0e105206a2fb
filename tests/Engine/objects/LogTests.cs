/*
 * Checks that numbers in log lines read the same whatever the current culture is. The test
 * installs a culture with other decimal, grouping and minus signs, collects what Log.Written
 * reports, and compares it with the plain form.
 */
using System.Globalization;

namespace Marrowclatch.Tests;

public sealed class LogTests : EngineTest
{
    [Theory]
    [InlineData(LogLevel.Info, 1.5f, "1.5")]
    [InlineData(LogLevel.Warning, -0.25f, "-0.25")]
    [InlineData(LogLevel.Error, 12345.75f, "12345.75")]
    public void Numbers_in_a_line_read_alike_under_a_culture_with_a_decimal_comma(LogLevel level, float value, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CommaCulture();
            Loop.Reset(seed: 1);
            List<string> lines = [];
            Log.Written += (_, line) => lines.Add(line);

            // The interpolation stands in the call itself: made into a string beforehand, 1.5
            // would be formatted by the comma culture and read "at 1,5".
            if (level == LogLevel.Info) Log.Info($"at {value}");
            else if (level == LogLevel.Warning) Log.Warning($"at {value}");
            else Log.Error($"at {value}");

            Assert.Equal([$"at {expected}"], lines);
        }
        finally
        {
            // The culture outlives the test method unless it is put back, even when the assertion
            // throws.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>A decimal comma, a dot between thousands and a true minus sign.</summary>
    static CultureInfo CommaCulture()
    {
        // InvariantCulture is read-only, but its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.NumberFormat.NegativeSign = "\u2212";
        return culture;
    }
}
