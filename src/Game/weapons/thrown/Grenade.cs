namespace Marrowclatch.Game;

/// <summary>Bursts into shrapnel: on arrival if it was shot straight, after a roll and a fuse if it was lobbed.</summary>
public sealed class Grenade(SpriteRenderer picture, Body rb2D, Animator anim, Template shrapnelPieceOb) : Component
{
    public const string Explosion = "Explosion";

    const float BaseSpeed = 6;
    const float ShortThrow = 3, ThrowPerBaseSpeed = 2.3f;
    const float RollLength = 0.7f;
    const float StraightReach = 0.02f, RollReach = 0.03f;
    const float SpinMin = 8, SpinMax = 16;
    const float DecayTime = 0.25f;
    const float ShrapnelImpulse = 2.2f * BaseSpeed;
    const float LobbedBlastEnd = 0.99f;

    public Vector2 targetPos;
    public int ShrapnelPieceAmount;

    (Lob Arc, Entity Launcher)? lobbed;
    Vector2 targetPos2;
    float speed = BaseSpeed;
    float timer;

    /// <summary>
    /// Makes the flight to <see cref="targetPos"/> an arc. Past a short throw the speed grows with the distance from nothing,
    /// so a far throw comes down soon while one just past arm's length hangs in the air.
    /// </summary>
    public void LobFrom(Entity launcher)
    {
        var way = targetPos - launcher.Position;
        lobbed = (new Lob(launcher.Position, targetPos), launcher);
        targetPos2 = targetPos + RollLength * way.Unit();
        if (way.Length() > ShortThrow) speed *= (way.Length() - ShortThrow) / ThrowPerBaseSpeed;
    }

    protected override void OnStart() => Spin();

    protected override void OnFrame()
    {
        if (anim.State == Explosion)
        {
            if (anim.NormalisedTime >= (lobbed is null ? 1 : LobbedBlastEnd)) Entity.Destroy();
        }
        else if (lobbed is var (arc, launcher))
        {
            if (Fly(arc, launcher)) RollAndWait();
        }
        else
        {
            Position = Position.Toward(targetPos, speed * Clock.FrameTime);
            if (Position.DistanceTo(targetPos) < StraightReach) Explode();
        }
    }

    /// <summary>True once it is on the ground.</summary>
    bool Fly(Lob arc, Entity launcher)
    {
        if (!arc.HasLanded && arc.Fly(picture, speed, launcher.Position.Y)) Entity.Rotation = 0;
        return arc.HasLanded;
    }

    void RollAndWait()
    {
        if (Position.DistanceTo(targetPos2) > RollReach)
        {
            Spin();
            Position = Position.Toward(targetPos2, speed * Clock.FrameTime);
            return;
        }
        timer += Clock.FrameTime;
        if (timer >= DecayTime) Explode();
    }

    void Spin()
    {
        // Torque would pile up while the game stands still.
        if (Clock.FrameTime > 0) rb2D.AddTorque(Dice.Rules.Real(SpinMin, SpinMax));
    }

    void Explode()
    {
        (rb2D.AngularVelocity, Entity.Rotation, picture.ShadowWidth, picture.Rim) = (0, 0, 0, default);
        anim.Play(Explosion);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_grenade"));
        for (var i = 0; i < ShrapnelPieceAmount; i++)
        {
            var piece = shrapnelPieceOb.Spawn(Position, 360 / ShrapnelPieceAmount * i);
            piece.Need<Body>().AddImpulse(piece.Right * ShrapnelImpulse);
        }
    }
}
