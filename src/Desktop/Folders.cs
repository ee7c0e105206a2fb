namespace Marrowclatch.Desktop;

/// <summary>The places on the player's disk that the game uses.</summary>
static class Folders
{
    public static string UsualData => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marrowclatch");

    /// <summary>The desktop, even where there is none yet: many a Linux home has none, and the logs make it.</summary>
    public static string Desktop =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Creates the data folder now, so that a bad one is reported before any progress is lost to it.</summary>
    public static string Prepare(string dataFolder)
    {
        try
        {
            return Directory.CreateDirectory(dataFolder).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use \"{dataFolder}\" as the data folder ({problem.Message})");
        }
    }
}
