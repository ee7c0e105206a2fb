namespace Marrowclatch.Engine;

/// <summary>Arithmetic on numbers, angles in degrees, and points of the plane.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    const float Negligible = 1e-5f;

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never goes beyond either end.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Turns an angle toward another the shorter way, by at most so many degrees.</summary>
    public static float TurnToward(float from, float to, float most) => from + Math.Clamp(TurnBetween(from, to), -most, most);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new(cos, sin);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Moves by at most <paramref name="distance"/>, and stops exactly on the target.</summary>
    public static float Toward(this float from, float target, float distance) =>
        MathF.Abs(target - from) <= distance ? target : from + MathF.CopySign(1, target - from) * distance;

    extension(Vector2 vector)
    {
        /// <summary>Moves by at most <paramref name="distance"/>, and stops exactly on the target.</summary>
        public Vector2 Toward(Vector2 target, float distance)
        {
            var gap = target - vector;
            var length = gap.Length();
            return length == 0 || length <= distance ? target : vector + gap * (distance / length);
        }

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Unit() => vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

        public Vector2 Limited(float length) => vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

        public float Angle() => MathF.Atan2(vector.Y, vector.X) * ToDegrees;

        public Vector2 Rotated(float degrees) => vector.RotatedTo(Direction(degrees));

        /// <summary>Turned by the angle of a unit vector, which spares the sines where many points turn alike.</summary>
        public Vector2 RotatedTo(Vector2 along) =>
            new(vector.X * along.X - vector.Y * along.Y, vector.X * along.Y + vector.Y * along.X);

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        /// <summary>The same point, but for rounding.</summary>
        public bool IsAt(Vector2 other) => Vector2.DistanceSquared(vector, other) < Negligible * Negligible;

        public bool IsZero() => vector.IsAt(Vector2.Zero);
    }
}
