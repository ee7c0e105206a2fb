namespace Marrowclatch.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    const int RealBits = 24;

    ulong state = (ulong)seed;

    /// <summary>For everything that can change the outcome of a run.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For particles, shakes and whatever else is only seen or heard.</summary>
    public static Dice Effects { get; private set; } = new(~0);

    public static void Seed(int seed) => (Rules, Effects) = (new(seed), new(~seed));

    /// <summary>From 0 to 1, both included.</summary>
    public float Real() => (Next() >> (64 - RealBits)) / (float)((1 << RealBits) - 1);

    /// <summary>Between two bounds, both included.</summary>
    public float Real(float from, float to) => from + (to - from) * Real();

    /// <summary>From 0 up to but without <paramref name="count"/>; 0 when there is nothing to choose from.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    /// <summary>Between two bounds, both included.</summary>
    public int Whole(int from, int to) => from + Below(to - from + 1);

    public bool Chance(float probability) => Real() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public Vector2 Direction() => Maths.Direction(Real(0, 360));

    /// <summary>A point of the unit disc.</summary>
    public Vector2 InDisc() => Direction() * MathF.Sqrt(Real());

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
