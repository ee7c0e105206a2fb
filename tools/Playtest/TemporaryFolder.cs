namespace Marrowclatch.Playtest;

/// <summary>An empty folder that goes away when it is disposed, so that a game played by a tool or a test leaves no saves.</summary>
public sealed class TemporaryFolder(string prefix = "marrowclatch-") : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
