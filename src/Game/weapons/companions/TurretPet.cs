namespace Marrowclatch.Game;

/// <summary>A small turret on wheels that trails the player for the whole run.</summary>
public sealed class TurretPet(Body body, TurretHead head, SpriteRenderer wheels, Sprite[] wheelSprites, ParticleEmitter dust)
    : Component
{
    const float ShotInterval = 2;
    const float Speed = 5;
    const float Hurry = 1.5f, FarBehind = 5, NearlyThere = 1.5f;
    const float EmitTime = 0.25f;

    public TurretControl brain = null!;

    /// <summary>Where it wants to be.</summary>
    public Vector2 petTruePos;

    float shotTime, timer;

    protected override void OnStep()
    {
        RotatePetTurret();
        shotTime -= Clock.FrameTime;
        if (shotTime <= 0 && brain.PetReadyToFire(head)) shotTime = ShotInterval;
        Drive();
    }

    /// <summary>The pet's gun turns to its bug as a turret's does.</summary>
    void RotatePetTurret() => head.Aim();

    Sprite PetPickSprite(float angle) => TurretHead.PickSprite(wheelSprites, angle);

    void Drive()
    {
        var speed = body.Position.DistanceTo(petTruePos) switch
        {
            >= FarBehind => Speed * Hurry,
            <= NearlyThere => Speed / Hurry,
            _ => Speed,
        };
        body.Position = body.Position.Toward(petTruePos, speed * Clock.FrameTime);
        if (body.Position.IsAt(petTruePos)) return;

        wheels.Sprite = PetPickSprite((petTruePos - body.Position).Angle());
        timer += Clock.FrameTime;
        if (timer < EmitTime) return;

        timer = 0;
        dust.Emit(1);
    }
}
