/*
 * Serves text files embedded in the content assembly. A map built once, from slash-separated paths
 * to resource names, answers listings and lookups; Lines passes what Read returns to
 * ContentLine.Split.
 */
using System.Reflection;

namespace Marrowclatch.Engine;

/// <summary>The text files embedded from <c>content/</c>, addressed by their path below it.</summary>
public static class ContentFiles
{
    static readonly Assembly Source = Assembly.Load("Marrowclatch.Content");

    /// <summary>
    /// The value keeps the raw resource name, which opening the stream needs, while the key has
    /// slashes throughout. Ordinal sorting gives In a stable order.
    /// </summary>
    static readonly SortedDictionary<string, string> Resources = new(
        Source.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')), StringComparer.Ordinal);

    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static bool Has(string path) => Resources.ContainsKey(path);

    public static string Read(string path)
    {
        if (!Resources.TryGetValue(path, out var resource)) throw new ContentException(path, 0, "no such file");

        using var reader = new StreamReader(Source.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    public static List<ContentLine> Lines(string path) => ContentLine.Split(path, Read(path));
}
