namespace Marrowclatch.Engine;

/// <summary>How a control's graphic is drawn in one state. The graphic's own sprite and colour are never overwritten.</summary>
/// <param name="Sprite">Drawn in place of the image's own.</param>
/// <param name="Glow">How much an image is brightened, which no tint can do.</param>
/// <param name="Shift">Moves what stands on the control, so that a caption sinks with its button.</param>
public sealed record Look(Color Tint, Sprite? Sprite = null, float Glow = 0, Vector2 Shift = default)
{
    public static readonly Look Plain = new(Color.White);
}

/// <summary>A control's look in each of its states.</summary>
public sealed record Looks(Look Rest, Look Hover, Look Pressed, Look Disabled)
{
    public static readonly Looks None = new(Look.Plain, Look.Plain, Look.Plain, Look.Plain);

    public static readonly Looks Tinted =
        new(Look.Plain, Look.Plain with { Glow = 0.2f }, new Look(Color.Grey(0.78f)), new Look(Color.Grey(0.6f)));

    static readonly Vector2 Sunk = new(0, -Image.UsualPixelSize);

    /// <summary>For a sprite whose four frames are rest, hover, pressed and disabled; any other sprite is tinted.</summary>
    public static Looks Of(Sprite? sprite) =>
        sprite is not null && Sprites.Has(sprite.Name) && Sprites.Frames(sprite.Name) is [_, var hover, var pressed, var disabled]
            ? new(Look.Plain, new(Color.White, hover), new(Color.White, pressed, Shift: Sunk), new(Color.White, disabled))
            : Tinted;
}
