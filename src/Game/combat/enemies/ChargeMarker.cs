/*
 * Draws the phases of a charge as Enemy.ChargerMove calls for them, step by step: Track fades the
 * arrow in, Lock makes the line grow anew, and Fade takes both away. It keeps no clock for the
 * phases, so the caller passes the time left.
 */
namespace Marrowclatch.Game;

/// <summary>The arrow and the line with which a charger announces its dash.</summary>
public sealed class ChargeMarker : Component
{
    const float TrackingWidth = 0.2f;
    /// <summary>
    /// Both rates are tied to the enemy's lock of 0.4 seconds: the share of the line runs from 1 -
    /// 2.5 * 0.4 = 0 to 1, and the width from 1.2 - 2.25 * 0.4 = 0.3 to 1.2. Change them together.
    /// </summary>
    const float LockedWidth = 1.2f, WideningRate = 2.25f, LengtheningRate = 2.5f;
    const float FadeInRate = 5, FadeOutRate = 8, LineFadeRate = 2;

    public required LineRenderer chargingLine { get; init; }

    public required SpriteRenderer chargingObRenderer { get; init; }

    float Opacity
    {
        get => chargingObRenderer.Color.A;
        // Clamped, so that repeated calls of Track and Fade can't run past 0 or 1.
        set => chargingObRenderer.Color = Color.White.WithAlpha(Maths.Clamp01(value));
    }

    public void Track(Vector2 from, Vector2 to)
    {
        if (!Entity.On) (Entity.On, Opacity) = (true, 0);

        Opacity += FadeInRate * Clock.RealFrameTime;
        (chargingLine.Width, chargingLine.EndColor) = (TrackingWidth, Color.Red);
        Aim(from, to, share: 1);
    }

    /// <summary>The line grows out again, ever wider, as the time left runs out.</summary>
    public void Lock(Vector2 from, Vector2 to, float timeLeft)
    {
        chargingLine.Width = LockedWidth - WideningRate * timeLeft;
        Aim(from, to, 1 - LengtheningRate * timeLeft);
    }

    public void Fade(Vector2 from, bool lineToo)
    {
        Opacity -= FadeOutRate * Clock.RealFrameTime;
        // Only the near end moves, so the line shortens as the bug dashes to the far one.
        chargingLine.Points[0] = from;
        if (lineToo) chargingLine.EndColor = Color.Red.WithAlpha(chargingLine.EndColor.A - LineFadeRate * Clock.RealFrameTime);
    }

    void Aim(Vector2 from, Vector2 to, float share)
    {
        (Position, Entity.Rotation) = (from, (to - from).Angle());
        chargingLine.SetEnds(from, Maths.Lerp(from, to, share));
    }
}
