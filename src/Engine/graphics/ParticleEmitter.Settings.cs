namespace Marrowclatch.Engine;

/// <summary>Bounds between which each particle draws its own value. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) bounds) => new(bounds.Least, bounds.Most);

    public float Roll() => Dice.Effects.Real(Least, Most);
}

// Lengths are in world units whatever the entity's scale. A change to how particles start affects only later ones.
public sealed partial class ParticleEmitter
{
    /// <summary>How many particles leave at once each time it is played.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the entity moves.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>The seconds for which it streams once played.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenSwitchedOn { get; set; } = true;

    public bool RealTime { get; set; }

    /// <summary>Whether the particles move with the entity instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>The radius of the disc in which particles start.</summary>
    public float Radius { get; set; }

    /// <summary>Degrees from the entity's right at which particles leave.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between Speed { get; set; }

    /// <summary>Seconds.</summary>
    public Between Life { get; set; } = 0.5f;

    /// <summary>Times the sprite's own size; without sprites, the side of a square in pixels.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>What a particle's size has been multiplied by at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Spread evenly over a particle's life, these multiply its own colour. By default it fades late.</summary>
    public Color[] ColorOverLife { get; set; } = FadeLate;

    /// <summary>Played once over a particle's life.</summary>
    public Sprite[] Frames { get; set; } = Square;

    /// <summary>Gives each particle one of the frames for its whole life instead.</summary>
    public bool PicksOneFrame { get; set; }

    static Color[] FadeLate { get; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    static Sprite[] Square { get; } = [Atlas.Blank];
}
