namespace Marrowclatch.Game;

/// <summary>A simpler head for a centipede: it never dashes, but makes straight for the player and drags its run along.</summary>
public sealed class CentipedeControl(CentipedeMaster master, int headIndex, int length, float speed) : Component
{
    readonly Vector2[] positions = new Vector2[length];

    protected override void OnStart() => Need<CentipedeDecider>().MarkAsHead();

    protected override void OnFrame()
    {
        Position = Position.Toward(Character.instance.Position, speed * Clock.FrameTime);
        for (var i = 0; i < length; i++) positions[i] = master.Pieces[headIndex + i].Position;
    }

    protected override void OnLateFrame()
    {
        for (var i = 1; i < length; i++)
        {
            if (master.Pieces[headIndex + i].OrNull() is not { } piece) continue;

            var (ahead, own) = (positions[i - 1], positions[i]);
            var angle = MathF.Abs(MathF.IEEERemainder(ahead.Angle() - own.Angle(), 360));
            piece.Position += ahead - own - Maths.Direction(angle);
        }
    }
}
