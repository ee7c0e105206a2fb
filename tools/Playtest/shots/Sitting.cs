/*
 * Boots the game for one script and keeps what must outlast a restart: the data folder, so that
 * saves carry over, and the list of faults. Disposing it disposes the folder, so it must live
 * until the script is done.
 */
namespace Marrowclatch.Playtest;

/// <summary>One script's game: a temporary data folder, and the faults that were logged while it played.</summary>
sealed class Sitting(LanguageType language = LanguageType.English, Action<string, DrawList>? save = null) : IDisposable
{
    const int Seed = 1;

    readonly TemporaryFolder dataFolder = new("marrowclatch-shots-");

    public List<string> Faults { get; } = [];

    public void Boot(bool touch = false, Action? prepare = null) =>
        GameHost.Boot(new BootOptions(dataFolder.Path, Seed, touch), () =>
        {
            Log.Failed += (_, message) => Faults.Add(message);
            StoredSettings.Set(LanguageHandler.LANGUAGE_KEY, (int)language);
            // Runs after the language is stored, so a script can still change it.
            prepare?.Invoke();
        });

    public void Save(string name, DrawList picture) => save?.Invoke(name, picture);

    public void Dispose() => dataFolder.Dispose();
}
