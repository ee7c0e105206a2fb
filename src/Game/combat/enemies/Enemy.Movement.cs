namespace Marrowclatch.Game;

// Chasing, wiggling, drifting and fleeing. A bug is never pushed along: it is placed anew every step.
public sealed partial class Enemy
{
    const float Step = Clock.StepLength;
    const float WiggleAngles = 9, WiggleRate = 3, WiggleSpeedMultiplier = 1.3f;
    const float FleeSpeedFactor = 0.5f;
    const int QuickTurningSteps = 12;
    const float SharpTurn = 40, StraightRun = 15;
    const float QuickTurnFactor = 4, StridesPerRadian = 3;

    /// <summary>The pace that a drifter tends to, against its usual one: in a sharp turn, a curve and on the straight.</summary>
    const float SharpTurnSlowdown = 1.1f, CurvePace = 1.15f, StraightPace = 1.45f;

    /// <summary>The seconds in which its stride would change by a whole unit.</summary>
    const float TurnInertia = 5, StraightInertia = 10;

    /// <summary>How this life moves. A member of a swarm is carried by it.</summary>
    public bool drifter, charger, swarm;

    /// <summary>Runs from the player for <see cref="passiveTimer"/> seconds.</summary>
    public bool feared;

    public float passiveTimer;

    bool moving;
    float passiveCount, moveSpeed, drifterRand = 1;
    int frameCountSinceSpawn;
    Vector2 mainDirection, driftDirection, passiveStartPlayPos;

    Vector2 ToPlayer => playPos - myPos;

    float StepSpeed => shocked ? speed * passiveSlow : speed;

    /// <summary>Counts down the hit stop, and tells whether the bug may move in this step.</summary>
    bool ShakeOffHitStop(bool unstoppable = false)
    {
        var mayMove = hitStop <= 0 || unstoppable;
        if (mayMove) (hitStop, hitBetween) = (0, hitBetween + Step);
        hitStop -= Step;
        return mayMove;
    }

    void NonRangedMove()
    {
        if (kind.wiggler || swarm) circleCollider.IsTrigger = true;

        if (kind.wiggler) WigglerMove(horizontal: !kind.wigglesUpright);
        else if (swarm) return;
        else if (feared) Flee();
        else if (charger && !elite) ChargerMove();
        else if (drifter && !elite) Drift();
        else Walk(playPos, StepSpeed);
    }

    void Walk(Vector2 target, float pace)
    {
        moving = true;
        Glide(target, pace);
    }

    /// <summary>Moves without counting as on the move, which would halve the rate of fire.</summary>
    void Glide(Vector2 target, float pace) => rb2D.Position = myPos.Toward(target, Step * pace);

    void WigglerMove(bool horizontal)
    {
        if (mainDirection.IsZero()) mainDirection = ToPlayer * (horizontal ? Vector2.UnitX : Vector2.UnitY);

        var wave = WiggleAngles * MathF.Sin(Clock.Now * WiggleRate - spawnTime);
        var heading = horizontal ? mainDirection with { Y = wave } : mainDirection with { X = wave };
        Walk(myPos + heading, StepSpeed * WiggleSpeedMultiplier);
    }

    /// <summary>Straight away from where the player stood when the fear began.</summary>
    void Flee()
    {
        passiveCount += Step;
        if (passiveCount >= passiveTimer)
        {
            EndFear();
            return;
        }

        if (passiveStartPlayPos.IsZero()) passiveStartPlayPos = ToPlayer.Unit();
        Walk(myPos - passiveStartPlayPos, speed * FleeSpeedFactor);
        if (charger && !kind.ranged) AbandonCharge();
    }

    void EndFear() => (feared, passiveTimer, passiveCount, passiveStartPlayPos) = (false, 0, 0, Vector2.Zero);

    /// <summary>Sweeps toward the player in a curve, slowing in sharp turns and gathering speed on the straight.</summary>
    void Drift()
    {
        var stride = Step * StepSpeed;
        if (moveSpeed == 0) moveSpeed = stride;
        if (driftDirection.IsZero()) driftDirection = ToPlayer;

        var agility = ++frameCountSinceSpawn < QuickTurningSteps ? QuickTurnFactor : 1;
        var mostTurn = stride / StridesPerRadian * drifterRand * agility * Maths.ToDegrees;
        var turn = Maths.TurnBetween(driftDirection.Angle(), ToPlayer.Angle());
        driftDirection = driftDirection.Rotated(Math.Clamp(turn, -mostTurn, mostTurn));

        moveSpeed += Step / (MathF.Abs(turn) switch
        {
            > SharpTurn => moveSpeed > stride / SharpTurnSlowdown ? -TurnInertia : TurnInertia,
            < StraightRun => moveSpeed < StraightPace * stride ? StraightInertia : -StraightInertia,
            _ => moveSpeed < CurvePace * stride ? TurnInertia : -TurnInertia,
        });
        Walk(myPos + driftDirection.Unit(), moveSpeed / Step);
    }

    /// <summary>Sprites are drawn facing left. A ranged bug is mirrored whole, so that its muzzle turns with it.</summary>
    void Face(Vector2 target, bool away)
    {
        if (target.X == myPos.X) return;

        var mirrored = target.X > myPos.X != away;
        if (kind.ranged) Entity.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        else _spriteRenderer.FlipX = mirrored;
    }

    void ForgetMovement()
    {
        frameCountSinceSpawn = 0;
        mainDirection = driftDirection = targetPos = Vector2.Zero;
        timeToShoot = skadaddle = circleCollider.IsTrigger = false;
    }
}
