/*
 * Checks that log messages reach a text file in a folder on the desktop only while logging is
 * switched on, and that a missing desktop folder leaves the disk untouched.
 */
namespace Marrowclatch.Tests;

public sealed class LogWriterTests : GameTest
{
    [Fact]
    public void Lines_go_into_one_dated_file_on_the_desktop_while_logging_is_on()
    {
        Host.DesktopFolder = DataFolder.Path;
        foreach (var (on, message) in new[] { (false, "one"), (true, "two"), (false, "three"), (true, "four") })
        {
            TheMenu.enableLogs = on;
            // The frame lets the changed switch take effect before the message is logged.
            Frames();
            Log.Warning(message);
        }

        var file = Assert.Single(Directory.GetFiles(DataFolder["MARROWCLATCH_LOGS"]));
        Assert.Matches(@"^log-(\d+-){4}\d+_\d{4}\.txt$", Path.GetFileName(file));
        Assert.Equal(["two", "four"], File.ReadAllLines(file).Select(line => line.Split("]:  [ WARNING! ]: ")[1]));
    }

    [Fact]
    public void Without_a_desktop_nothing_is_written()
    {
        TheMenu.enableLogs = true;
        Frames();

        Log.Warning("lost");

        // Looks both beside the program and at the root, where a path built without a desktop
        // folder could end up.
        Assert.False(Directory.Exists("MARROWCLATCH_LOGS") || Directory.Exists("/MARROWCLATCH_LOGS"));
    }
}
