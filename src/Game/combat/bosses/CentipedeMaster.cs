/*
 * Steers the segments from one component. Each frame GetCentipedePieces first rebuilds the runs
 * and records where the segments stand; the method for the current state then turns and moves them
 * through Face and Advance, which need both arrays fresh. Chase, aim and dash follow one another
 * on timers that all runs share, so separated runs aim and dash together. Once no segment is left,
 * the entity destroys itself.
 */
namespace Marrowclatch.Game;

/// <summary>The centipede's brain. Each unbroken run of segments chases, aims and dashes as a centipede of its own.</summary>
public sealed class CentipedeMaster(CentipedeDecider[] centipedePieces, float moveSpeed, Sprite[] headSprite) : Component
{
    const float ChaseLength = 10, AimLength = 2.5f, DashLength = 0.75f;
    const float LineTurnsRedAt = 2, LineOvershoot = 20;
    const int UsualLength = 12;
    const float SpeedPerLostSegment = 0.125f;
    const float CatchUpDistance = 13, CatchUpFactor = 1.5f, DashFactor = 7;

    /// <summary>The length of the run that each segment leads; 0 for one that follows.</summary>
    readonly int[] headLength = new int[centipedePieces.Length];

    /// <summary>Where the segments stood before this frame's move.</summary>
    readonly Vector2[] positions = new Vector2[centipedePieces.Length];

    float timer, aimTimer, dashTimer;

    public enum State { Normal, Aim, Dash }

    public State state { get; private set; }

    /// <summary>Front to back, the destroyed ones too.</summary>
    public IReadOnlyList<CentipedeDecider> Pieces => centipedePieces;

    Character player => field ??= Character.instance;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        // The state changes before the runs are rebuilt, so the aiming lines show in this same
        // frame. The timer restarts only when a dash ends.
        if (state == State.Normal && timer > ChaseLength) Begin(State.Aim, "bug_charge");

        GetCentipedePieces();
        if (state == State.Normal) MoveTowardsPlayer();
        else if (state == State.Aim) TurnTowardsPlayer();
        else DashThroughPlayer();

        if (Array.TrueForAll(centipedePieces, static piece => piece.IsDestroyed)) Entity.Destroy();
    }

    void Begin(State next, string sound)
    {
        (state, aimTimer, dashTimer) = (next, 0, 0);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get(sound));
    }

    /// <summary>
    /// A destroyed segment ends a run, and the next live one leads a new run: of five segments with
    /// the third destroyed, the lengths become 2, 0, 0, 2, 0.
    /// </summary>
    void GetCentipedePieces()
    {
        int? currentHeadIndex = null;
        for (var i = 0; i < centipedePieces.Length; i++)
        {
            var (piece, led) = (centipedePieces[i], headLength[i]);
            headLength[i] = 0;
            if (piece.IsDestroyed)
            {
                currentHeadIndex = null;
                continue;
            }

            // This is last frame's length, so a head left without followers perishes one frame
            // after it was counted alone.
            if (led == 1) piece.Perish();
            // A head that led nothing last frame has only just taken the lead, so it gets its tag
            // and frames once.
            if (currentHeadIndex is null && led == 0) (piece.Entity.Tag, piece.Need<Flipbook>().Frames) = (Tags.Boss, headSprite);
            headLength[currentHeadIndex ??= i]++;
            positions[i] = piece.Position;
            piece.line.Enabled = headLength[i] > 0 && state == State.Aim;
        }
    }

    void MoveTowardsPlayer()
    {
        for (var i = 0; i < centipedePieces.Length; i++)
        {
            if (!Face(i, player.Position)) continue;

            Advance(i, positions[i].DistanceTo(player.Position) > CatchUpDistance ? CatchUpFactor : 1);
        }
    }

    void TurnTowardsPlayer()
    {
        aimTimer += Clock.FrameTime;
        for (var i = 0; i < centipedePieces.Length; i++)
        {
            if (!Face(i, player.Position) || headLength[i] == 0) continue;

            var line = centipedePieces[i].line;
            line.SetEnds(positions[i], player.Position + LineOvershoot * (player.Position - positions[i]));
            line.StartColor = line.EndColor = aimTimer < LineTurnsRedAt ? Color.White : Color.Red;
        }
        if (aimTimer >= AimLength) Begin(State.Dash, "boss_roar");
    }

    void DashThroughPlayer()
    {
        dashTimer += Clock.FrameTime;
        for (var i = 0; i < centipedePieces.Length; i++)
        {
            // Without prey a head keeps the heading of its last aiming frame, so the player can
            // sidestep the dash.
            if (Face(i, prey: null)) Advance(i, DashFactor);
        }
        if (dashTimer >= DashLength) (timer, state) = (0, State.Normal);
    }

    /// <summary>Turns a head to its prey, if any, and a follower to the segment ahead. False where the segment is gone.</summary>
    bool Face(int index, Vector2? prey)
    {
        var piece = centipedePieces[index];
        if (piece.IsDestroyed) return false;

        // A live segment of length 0 has a live one ahead of it, so the index before it exists.
        var sight = headLength[index] > 0 ? prey : centipedePieces[index - 1].Position;
        if (sight is { } point) piece.Entity.Rotation = (point - piece.Position).Angle();
        return true;
    }

    /// <summary>
    /// Haste and speed move only heads, and shorter runs are faster: 4 segments add (12 - 4) *
    /// 0.125 = 1 to moveSpeed. A follower is instead placed behind the spot where the segment ahead
    /// stood before this frame's move.
    /// </summary>
    void Advance(int index, float haste)
    {
        var piece = centipedePieces[index].Entity;
        var speed = moveSpeed + (UsualLength - headLength[index]) * SpeedPerLostSegment;
        if (headLength[index] > 0) piece.Position += haste * speed * Clock.FrameTime * piece.Right;
        else piece.Position = positions[index - 1] - piece.Right;
    }
}
