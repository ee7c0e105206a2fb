namespace Marrowclatch.Game;

/// <summary>A puff that drifts, swells, and then shrinks and fades. Switching it off ends its routine.</summary>
public sealed class MistPuff(SpriteRenderer look, SpriteRenderer veil) : Component
{
    const float Tick = 0.02f;
    const float StartScale = 0.6f, StartAlpha = 0.67f;
    const float DriftSpeed = 0.1f;
    const float GrowSpeed = 0.55f, BillowSpeed = 2.5f * GrowSpeed, ShrinkSpeed = -0.5f * GrowSpeed;
    const float BillowsUntil = 0.6f, GrowsUntil = 1.5f, Life = 2.5f;

    /// <summary>The veil's share of the puff's alpha: puffs that pile up in one place must still show the player.</summary>
    const float PiledVeil = 0.06f, LoneVeil = 0.22f, LoneGap = 0.4f;

    float veilShare;

    /// <param name="gap">How far it is from the puff before it.</param>
    public void Release(Vector2 at, float gap)
    {
        veilShare = float.Lerp(PiledVeil, LoneVeil, MathF.Min(1, gap / LoneGap));
        (look.Color, Position, Entity.LocalScale, Entity.On) = (Color.Grey(1, StartAlpha), at, new Vector2(StartScale), true);
        Run(MistTimer());
    }

    protected override void OnLateFrame()
    {
        veil.Color = Color.Grey(1, veilShare * look.Color.A);
        if (!look.IsInView) Entity.On = false;
    }

    IEnumerable<Wait> MistTimer()
    {
        var direction = new Vector2(Dice.Rules.Real(-1, 1), Dice.Rules.Real(-1, 1)).Unit();
        for (var t = 0f; t <= Life;)
        {
            yield return Wait.Seconds(Tick);
            t += Tick;
            Position += direction * DriftSpeed * Tick;
            Entity.LocalScale += new Vector2(Tick * (t < BillowsUntil ? BillowSpeed : t < GrowsUntil ? GrowSpeed : ShrinkSpeed));
            if (t >= GrowsUntil) look.Color = look.Color.WithAlpha(look.Color.A.Toward(0, Clock.FrameTime));
        }
        Entity.On = false;
    }
}
