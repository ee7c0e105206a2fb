namespace Marrowclatch.Engine;

/// <summary>A stretch of one axis of an image, and the texels that are drawn over it.</summary>
readonly record struct Slice(float From, float To, float FromTexel, float ToTexel)
{
    public const int MostPerAxis = 128;

    const int Borders = 2;

    /// <summary>Cuts it into two borders, given in pixels, and a middle that is stretched or repeated.</summary>
    public Span<Slice> Cut(int startBorder, int endBorder, float pixelSize, bool tiled, Span<Slice> into)
    {
        // Borders that do not fit are squeezed, so that a nearly empty bar stays within its rectangle.
        var borderPixel = MathF.Min(pixelSize, (To - From) / Math.Max(1, startBorder + endBorder));
        var texelStep = MathF.CopySign(1, ToTexel - FromTexel);
        var middle = new Slice(From + startBorder * borderPixel, To - endBorder * borderPixel,
            FromTexel + startBorder * texelStep, ToTexel - endBorder * texelStep);
        into[0] = new(From, middle.From, FromTexel, middle.FromTexel);
        into[1] = new(middle.To, To, middle.ToTexel, ToTexel);

        var length = middle.To - middle.From;
        var tile = tiled ? MathF.Abs(middle.ToTexel - middle.FromTexel) * pixelSize : length;
        tile = MathF.Max(tile, length / (into.Length - Borders - 1));
        var count = Borders;
        for (var i = 0; i * tile < length; i++)
        {
            var whole = middle with { From = middle.From + i * tile, To = middle.From + (i + 1) * tile };
            into[count++] = whole.Within(middle.From, middle.To) ?? default;
        }
        return into[..count];
    }

    /// <summary>The part between two positions, if there is any.</summary>
    public Slice? Within(float low, float high)
    {
        var (from, to) = (MathF.Max(From, low), MathF.Min(To, high));
        return to > from ? new Slice(from, to, TexelAt(from), TexelAt(to)) : null;
    }

    float TexelAt(float position) => Maths.Lerp(FromTexel, ToTexel, Maths.Share(From, To, position));
}
