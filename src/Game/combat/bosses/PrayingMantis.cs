namespace Marrowclatch.Game;

/// <summary>Turns the mantis's body to the player, and pins each limb to its point of the body's skeleton.</summary>
public sealed class PrayingMantis(SpriteRenderer body, SpriteRenderer head, PrayingMantis.Limb[] limbs) : Component
{
    const float MirroredFrom = 80;

    float angleToPlay;

    Character target => field ??= Character.instance;

    protected override void OnStep()
    {
        BodyMover();

        // Hits and the colour options act on the head, and the rest follows suit.
        (body.Flash, body.Rim, body.Color) = (head.Flash, head.Rim, head.Color);
        foreach (var (look, _) in limbs) (look.Flash, look.Color) = (head.Flash, head.Color);
    }

    void BodyMover()
    {
        Entity.Rotation = angleToPlay;
        foreach (var (look, point) in limbs) look.Position = point.Position;
        DirectionFinder();
        body.FlipY = angleToPlay >= MirroredFrom;
    }

    void DirectionFinder() => angleToPlay = (target.Position - Position).Angle();

    public readonly record struct Limb(SpriteRenderer Look, Entity Point);
}
