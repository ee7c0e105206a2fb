/*
 * Gives map areas and ground edges their irregular shapes: At hashes the four whole-numbered
 * corners around a point with the seed and blends them, so the same input gives the same value in
 * every run.
 */
namespace Marrowclatch.Game;

/// <summary>Smooth, repeatable randomness over the plane, from 0 to 1, with about one hill to a unit.</summary>
static class Noise
{
    const int NeverRepeats = 1 << 20;

    public static float At(Vector2 point, int seed, int repeatAcross = NeverRepeats, int repeatUp = NeverRepeats)
    {
        var (x, y) = (Maths.Floor(point.X), Maths.Floor(point.Y));
        var (across, up) = (Eased(point.X - x), Eased(point.Y - y));
        return Maths.Lerp(Row(y), Row(y + 1), up);

        float Row(int row) => Maths.Lerp(Corner(x, row), Corner(x + 1, row), across);

        float Corner(int column, int row)
        {
            // Wrapping first makes column repeatAcross hash like column 0, which closes the seam.
            var mixed = (uint)Maths.Wrap(column, repeatAcross) * 0x9E3779B1 + (uint)Maths.Wrap(row, repeatUp) * 0x85EBCA77;
            mixed = (mixed ^ (mixed >> 15) ^ (uint)seed * 0x27D4EB2F) * 0xC2B2AE3D;
            return (mixed ^ (mixed >> 13)) % 1024 / 1023f;
        }
    }

    /// <summary>
    /// Flat at both ends, so hills join without a crease; 0.25 becomes about 0.156.
    /// </summary>
    static float Eased(float share) => share * share * (3 - 2 * share);
}
