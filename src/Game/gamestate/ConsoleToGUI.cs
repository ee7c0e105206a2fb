namespace Marrowclatch.Game;

/// <summary>While enabled, copies the log into a dated file on the desktop, which a player can send with a bug report.</summary>
public sealed class ConsoleToGUI : Component
{
    const string FolderName = "MARROWCLATCH_LOGS";

    /// <summary>A four-figure number keeps apart the files of runs of the program started in the same minute.</summary>
    const int LeastFileNumber = 1000, MostFileNumber = 9998;

    string? filename;

    protected override void OnSwitchOn() => Engine.Log.Written += Log;

    protected override void OnSwitchOff() => Engine.Log.Written -= Log;

    void Log(LogLevel type, string logString)
    {
        if (Host.DesktopFolder.Length == 0) return;

        var now = DateTime.Now;
        var folder = Path.Combine(Host.DesktopFolder, FolderName);
        filename ??= Path.Combine(folder, $"log-{now:d-M-yyyy-H-m}_{Dice.Effects.Whole(LeastFileNumber, MostFileNumber)}.txt");
        var mark = type switch
        {
            LogLevel.Warning => " [ WARNING! ]: ",
            LogLevel.Error => " [ !ERROR! ]: ",
            _ => "",
        };

        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(filename, $"[{now:yyyy-MM-dd HH:mm:ss}]: {mark}{logString}{Environment.NewLine}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this; the next message tries again.
        }
    }
}
