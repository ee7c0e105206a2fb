namespace Marrowclatch.Engine;

/// <summary>A value that slides through evenly spaced points by equal ratios, as the ear hears pitch.</summary>
sealed class Sweep(float[] points)
{
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        if (index >= points.Length - 1) return points[^1];

        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
