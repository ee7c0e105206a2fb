namespace Marrowclatch.Engine;

/// <summary>The layers that sound for each note of a score, at its pitch and length unless they have their own.</summary>
sealed record Instrument(List<SoundLayer> Layers)
{
    public static Dictionary<string, Instrument> Parse(IEnumerable<ContentLine> lines)
    {
        var instruments = new Dictionary<string, Instrument>();
        foreach (var (heading, layers) in SoundLayer.Blocks(lines, "instrument"))
        {
            if (!instruments.TryAdd(heading.Word(1), new Instrument(layers))) throw heading.Error("this name is taken");
        }

        return instruments;
    }
}
