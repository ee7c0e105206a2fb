/*
 * Flies to a fixed point, not after a bug, then spawns its little nuts and the crack and destroys
 * itself. Both public fields must be set before the first frame.
 */
namespace Marrowclatch.Game;

/// <summary>Flies to a point and cracks there, shooting little nuts out to both sides.</summary>
public sealed class Peanut(Template littlePeanut, Template crack) : Component
{
    const float Speed = 11;
    const float Reach = 0.02f;

    public Vector2 target;
    public int littleNutAmount;

    protected override void OnFrame()
    {
        Position = Position.Toward(target, Speed * Clock.FrameTime);
        if (Position.DistanceTo(target) > Reach) return;

        for (var i = 0; i < littleNutAmount; i++)
        {
            // Even nuts go to one side and odd ones to the other, so 4 make two pairs.
            var nut = littlePeanut.Spawn(Position, Entity.Rotation + (i % 2 == 0 ? 90 : -90));
            nut.Need<Body>().AddImpulse(nut.Right * Speed);
        }
        crack.Spawn(Position, Entity.Rotation);
        Entity.Destroy();
    }
}
