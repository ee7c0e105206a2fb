namespace Marrowclatch.Game;

/// <summary>A waffle that hops three times along one line, and splashes syrup at each landing.</summary>
public sealed class WaffleSquare(SpriteRenderer picture, HitWindow window, Template waffleJuice) : Component
{
    const float MaxDist = 3.5f;
    const float SpeedPerUnit = 2, LaterHopSpeed = 0.5f;

    /// <summary>The speed of a first hop that has no width to set one: the speed that a waffle is made with.</summary>
    const float UprightSpeed = 10;

    Lob[] hops = [];
    int hop;
    float firstSpeed;

    public void ThrowAt(Vector2 target)
    {
        var (start, way) = (Position, (target - Position).Limited(MaxDist));
        var (first, second, third) = (start + way, start + 1.5f * way, start + 2 * way);
        hops = [new(start, first), new(first, second), new(second, third)];
        firstSpeed = hops[0].IsUpright ? UprightSpeed : MathF.Pow(SpeedPerUnit, hops[0].Span);
    }

    protected override void OnFrame()
    {
        // The next hop takes its first step in the frame of a landing.
        while (hop < hops.Length && hops[hop].Fly(picture, hop == 0 ? firstSpeed : firstSpeed * LaterHopSpeed))
        {
            window.ColliderEnable();
            // The syrup keeps its own size: the size buff widens only the hurt.
            waffleJuice.Spawn(Position);
            if (++hop == hops.Length) After(HitWindow.Length, Entity.Destroy);
        }
    }
}
