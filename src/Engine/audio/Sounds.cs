namespace Marrowclatch.Engine;

/// <summary>Every clip by name: the effects of <c>content/sounds</c> and the scores of <c>content/music</c>.</summary>
public static class Sounds
{
    static Dictionary<string, Clip> Clips => field ??= Load();

    /// <summary>Each clip that has samples of its own: a sound with variants is listed by its variants.</summary>
    public static IEnumerable<Clip> All => Clips.Values.Where(clip => clip is not VariedClip);

    public static bool Has(string name) => Clips.ContainsKey(name);

    /// <summary>The clip of that name. If the sound has variants, a different one is heard each time it is played.</summary>
    public static Clip Get(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"There is no sound '{name}'.");

    /// <summary>The clips <c>name_1</c>, <c>name_2</c> and so on; or the one clip of a sound without variants.</summary>
    public static Clip[] Variants(string name)
    {
        if (Clips.GetValueOrDefault(name) is VariedClip varied) return varied.Takes;

        Clip[] numbered = [.. Enumerable.Range(1, Clips.Count).Select(n => $"{name}_{n}").TakeWhile(Has).Select(Get)];
        return numbered.Length > 0 ? numbered : [Get(name)];
    }

    /// <summary>Reads the files now and computes the effects in the background, so that none holds up a frame.</summary>
    public static void PrepareAll()
    {
        var effects = All.OfType<SampledClip>().ToList();
        Task.Run(() => effects.ForEach(effect => effect.Prepare()));
    }

    static Dictionary<string, Clip> Load()
    {
        var clips = new Dictionary<string, Clip>();
        foreach (var recipe in FilesIn("sounds", ".sound").SelectMany(path => Recipe.Parse(ContentFiles.Lines(path))))
        {
            var clip = recipe.ToClip();
            foreach (var each in clip is VariedClip varied ? [clip, .. varied.Takes] : new[] { clip })
            {
                if (!clips.TryAdd(each.Name, each)) throw recipe.Line.Error($"there are two sounds named '{each.Name}'");
            }
        }

        var instruments = Instrument.Parse(FilesIn("music", ".instruments").SelectMany(ContentFiles.Lines));
        foreach (var path in FilesIn("music", ".score"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var clip = new Sequencer(name, ScoreReader.Read(ContentFiles.Lines(path), instruments));
            if (!clips.TryAdd(name, clip)) throw new ContentException(path, 1, $"there are two sounds named '{name}'");
        }

        return clips;
    }

    static IEnumerable<string> FilesIn(string folder, string extension) =>
        ContentFiles.In(folder).Where(path => path.EndsWith(extension, StringComparison.Ordinal));
}
