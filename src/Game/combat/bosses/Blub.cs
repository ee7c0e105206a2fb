namespace Marrowclatch.Game;

/// <summary>
/// A boss that drops from the sky and picks its attacks by its distance to the player. The code raises a flag of the
/// animator to start a phase, and the animation raises the boss's own flags whenever something is to happen.
/// </summary>
public sealed partial class Blub : GunTarget
{
    public const string IdleFlag = "Idle", MoveFlag = "Move";
    public const string SlamFlag = "Attack 1", FrontFlag = "Attack 2", SidesFlag = "Attack 3", LegsFlag = "Attack 4";

    const float LandedAt = 1, TimerSpeed = 0.2f;
    const float Near = 5, Far = 11;
    const float Speed = 5, LongestWalk = 4;

    /// <summary>The animator's flag for each phase from <see cref="Phase.Idle"/> on.</summary>
    static readonly string[] Flags = [IdleFlag, SlamFlag, FrontFlag, SidesFlag, LegsFlag, MoveFlag];

    static readonly (Phase Near, Phase Between, Phase Far)[] Cycle =
    [
        (Phase.Slam, Phase.SwipeSides, Phase.Walk),
        (Phase.Slam, Phase.Slam, Phase.Walk),
        (Phase.SwipeSides, Phase.SwipeFront, Phase.Slam),
        (Phase.Slam, Phase.Walk, Phase.Legs),
        (Phase.Legs, Phase.Legs, Phase.Legs),
    ];

    /// <summary>Raised by the animations.</summary>
    public bool hitGround, slamAttack, swipeFront, swipeLeft, swipeRight, legSpawn;

    /// <summary>The phase's attack has begun, or its walk or its rain of legs is over.</summary>
    bool called;

    float timer;

    public enum Phase { Arriving, Landed, Idle, Slam, SwipeFront, SwipeSides, Legs, Walk }

    public Phase State { get; private set; }

    /// <summary>Its place in the cycle of attacks.</summary>
    public int number { get; private set; }

    public required Animator anim { get; init; }

    protected override string DeathSound => "boss_death";

    Character player => field ??= Character.instance;

    /// <summary>It comes down upright, whichever way its spawn point faces.</summary>
    protected override void OnStart()
    {
        Entity.Rotation = 0;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        var elapsed = Clock.FrameTime;
        timer += elapsed;
        (swipeTimer, slamTimer, legTimer) = (swipeTimer + elapsed, slamTimer + elapsed, legTimer + elapsed);
        foreach (var flag in Flags) anim.Set(flag, false);

        if (hitGround && elapsed > 0) Camera.Shake(magnitude: 2, roughness: 4.5f, fadeIn: 0.4f, fadeOut: 0.2f);
        if (State == Phase.Arriving && hitGround) (State, hitGround) = (Phase.Landed, false);
        if (State == Phase.Landed && timer >= LandedAt)
        {
            State = Phase.Idle;
            anim.Set(IdleFlag, true);
        }
        if (State >= Phase.Idle) RunPhase();
        base.OnFrame();
    }

    protected override void OnStep()
    {
        if (State == Phase.Walk && !called) Move();
        if (slamAttack && called) Slam();
        if (!swipeFront && !swipeLeft && !(swipeRight && called)) return;

        Swipe();
        called = true;
    }

    void RunPhase()
    {
        AttackDecider();
        if (State == Phase.Legs) LegSpawn();

        // The next phase starts in the frame in which the last one ends, as chosen before the number moved on.
        if (called && anim.NormalisedTime >= 1 && timer > TimerSpeed) EndPhase();
        if (!called) StartPhase();
    }

    void AttackDecider()
    {
        var (distance, choice) = (Position.DistanceTo(player.Position), Cycle[number]);
        State = distance < Near ? choice.Near : distance < Far ? choice.Between : choice.Far;
    }

    void StartPhase()
    {
        anim.Set(Flags[State - Phase.Idle], true);
        called = State is not (Phase.Legs or Phase.Walk);
    }

    void EndPhase()
    {
        (called, first, firstLeg, slammed, timer) = (false, true, false, false, 0);
        number = (number + 1) % Cycle.Length;
        anim.Set(IdleFlag, true);
    }

    void Move()
    {
        if (timer >= LongestWalk) called = true;
        else Need<Body>().Position = Need<Body>().Position.Toward(player.Position, Speed * Clock.FrameTime);
    }
}
