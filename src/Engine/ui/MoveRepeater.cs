namespace Marrowclatch.Engine;

/// <summary>Turns a held direction into steps: one at once, and after a pause a steady run of them.</summary>
sealed class MoveRepeater
{
    const float Threshold = 0.5f;
    const float FirstRepeatDelay = 0.45f;
    const float RepeatInterval = 0.12f;

    Vector2 held;
    float wait;

    /// <summary>This frame's step along the stronger axis, or zero.</summary>
    public Vector2 Step(Vector2 push, float seconds)
    {
        var direction = push.Length() < Threshold ? Vector2.Zero
            : MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0)
            : new Vector2(0, MathF.Sign(push.Y));
        wait -= seconds;
        if (direction == held && wait > 0) return Vector2.Zero;

        wait = direction == held ? RepeatInterval : FirstRepeatDelay;
        return held = direction;
    }
}
