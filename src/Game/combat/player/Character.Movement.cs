namespace Marrowclatch.Game;

// Walking, the dodge roll and the stamina that it costs.
public sealed partial class Character
{
    public const string RollAnimation = "Roll";
    public const string MoveFlag = "move", DodgeFlag = "dodge", DeadFlag = "dead";
    public const float DodgeRest = 0.2f;

    const float RageSpeed = 1.25f;
    const float SlowLength = 0.0833f, TouchSlowLength = 1;
    const float RollSpeedFactor = 4, RollDrag = 2.7f;
    const float RollSafeUntil = 0.55f, RollEndsAt = 0.92f;
    const float StaminaRest = 1.3f;
    const float RefillingAlpha = 0.35f, RefillingFade = 1.5f, FullFade = 2;
    const int BufferFrames = 2;

    /// <summary>The walking speed now, and the one it returns to after a slow.</summary>
    public float speed, originalSpeed;
    public float stamina, maxStamina = 100, staminaRegen = 3, dodgeStaminaCost = 20;

    /// <summary>Seconds since the last step of a roll.</summary>
    public float dodgeTimer;

    /// <summary>Seconds since the last slow.</summary>
    float timer;
    float dodgeSpeed, recentDodgeTimer, staminaAlpha = 1;
    Vector2 dodgeDir;
    bool bufferActive;
    int bufferCount;

    public enum State { Normal, DodgeRoll, Stagger }

    public State state { get; private set; }
    public bool currentlyDodging => state == State.DodgeRoll;
    public bool staggered => state == State.Stagger;
    public bool FacesRight => !spriteRenderer.FlipX;

    /// <summary>Where the player is steering: a unit vector, or zero.</summary>
    public Vector2 playerDirection => (menuAccess.Mobile ? Input.ScreenStick : control_Move).Unit();

    public required WorldBar staminaBar { get; init; }

    float SpeedFactor => p_rage ? RageSpeed : 1;

    /// <summary>Slows the walk for a moment, but only if the contact has just hurt or been blocked.</summary>
    public void HitSlow(Vector2 slow)
    {
        if (justHit) (justHit, speed, timer) = (false, slow.X, 0);
    }

    void Walk()
    {
        var direction = playerDirection;
        var moves = direction != Vector2.Zero;
        SetPose(moves, rolls: false);
        if (moves) TallGrassMovement();
        else StandStill();
        rb.Position += SpeedFactor * speed * Clock.StepLength * direction;

        timer += Clock.StepLength;
        if (timer >= (menuAccess.Mobile ? TouchSlowLength : SlowLength)) speed = originalSpeed;
        Face(direction.X);
    }

    void SetPose(bool moves, bool rolls)
    {
        anim.Set(MoveFlag, moves);
        anim.Set(DodgeFlag, rolls);
    }

    void Face(float horizontal)
    {
        if (horizontal != 0) spriteRenderer.FlipX = horizontal < 0;
    }

    /// <summary>The press that closes a menu must not also start a roll.</summary>
    void BufferInput()
    {
        if (Clock.TimeScale == 0 || Pause.gameIsPaused) (bufferActive, bufferCount) = (true, 0);
        else if (bufferActive && ++bufferCount > BufferFrames) bufferActive = false;
    }

    void DodgeCheck()
    {
        if (bufferActive || playerDirection == Vector2.Zero) return;

        var byHand = !menuAccess.ControllerInUse && (menuAccess.Mobile ? Input.TouchCount >= 2 : Input.WentDown(Key.Space));
        var requested = byHand || controls.Gameplay.Dodge.WentDown;
        if (requested && dodgeTimer >= DodgeRest && stamina >= dodgeStaminaCost) CommitDodge();
    }

    void CommitDodge()
    {
        (state, dodgeTimer, recentDodgeTimer) = (State.DodgeRoll, 0, StaminaRest);
        stamina -= dodgeStaminaCost;
        dodgeSpeed = speed * RollSpeedFactor * SpeedFactor;
        dodgeDir = playerDirection;
        SetPose(moves: true, rolls: true);
        anim.Play(RollAnimation);
        menuAccess.dodgeRolled = true;
        menuAccess.PlayEffect(Sounds.Get("dodge"));
    }

    void Dodge()
    {
        Entity.Layer = Layers.Rolling;
        dodgeTimer = 0;
        DodgeDir();
        rb.Position += dodgeSpeed * Clock.StepLength * dodgeDir;
        dodgeSpeed -= RollDrag * dodgeSpeed * Clock.StepLength;

        // A stun cuts the animation short, and the roll with it.
        var progress = anim.State == RollAnimation ? anim.NormalisedTime : 1;
        hitEnable = progress >= RollSafeUntil;
        if (progress >= RollEndsAt) (Entity.Layer, state) = (Layers.Player, State.Normal);
        Face(Input.Steering.X);
    }

    /// <summary>A roll goes on when the keys are let go, but stops with the on-screen stick.</summary>
    void DodgeDir()
    {
        if (menuAccess.Mobile || playerDirection != Vector2.Zero) dodgeDir = playerDirection;
    }

    void StaminaStuff()
    {
        if (stamina >= maxStamina)
        {
            stamina = maxStamina;
            staminaAlpha = staminaAlpha.Toward(0, FullFade * Clock.FrameTime);
        }
        else if (recentDodgeTimer > 0)
        {
            recentDodgeTimer -= Clock.FrameTime;
            staminaAlpha = 1;
        }
        else
        {
            staminaAlpha = MathF.Max(RefillingAlpha, staminaAlpha - RefillingFade * Clock.FrameTime);
            stamina += staminaRegen * Clock.FrameTime;
        }

        staminaBar.Value = stamina / maxStamina;
        staminaBar.Color = staminaBar.Color.WithAlpha(staminaAlpha);
    }
}
