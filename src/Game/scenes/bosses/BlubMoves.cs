/*
 * Drives Blub through one lazily built graph: Arrive falls into Idle, and flags then pick the
 * walk, slam, swipes or legs. AtRest opens each animation by hiding the warnings, lowering the
 * attack flags and resetting the Look child, so an animation can be cut off anywhere. The later
 * steps add poses and use Raising to write bool fields on the Blub component at set times. On
 * chooses which child the next keys act on, and Raising and Sounding both switch back to the root,
 * so the order of the chained calls matters.
 */
namespace Marrowclatch.Game;

/// <summary>Blub's animations. Each attack shows where its shots will go for a while before it raises its flag.</summary>
static class BlubMoves
{
    /// <summary>
    /// Seconds from an animation's start. Slam, both swipes and Legs raise their first attack flag
    /// at WindUp, so changing it moves warning, pose and attack together.
    /// </summary>
    const float Touchdown = 0.8f, WindUp = 0.9f;
    /// <summary>
    /// Paths from the root, which must match the fan names given to AddMuzzles under the Swipes
    /// child.
    /// </summary>
    const string Front = "Swipes/Front", Left = "Swipes/Left", Right = "Swipes/Right";

    /// <summary>From the middle of the body.</summary>
    public static readonly Vector2 Feet = new(0, -2);

    static readonly Vector2 Squashed = new(1.2f, 0.75f), Stretched = new(0.88f, 1.14f);

    /// <summary>
    /// A phase ends by raising the idle flag together with the next phase's own, which then starts afresh even when it is
    /// the one that has just played.
    /// </summary>
    public static AnimationGraph Graph => field ??= new AnimationGraph(Arrive).AtEnd(Arrive, Idle)
        .Phase(Walk, Blub.MoveFlag).Phase(Slam, Blub.SlamFlag).Phase(SwipeFront, Blub.FrontFlag)
        .Phase(SwipeSides, Blub.SidesFlag).Phase(Legs, Blub.LegsFlag).When(AnimationGraph.Any, Idle, Blub.IdleFlag);

    /// <summary>
    /// These are properties, so the sprites are looked up while the graph is being built and not
    /// when the class is first touched.
    /// </summary>
    static Sprite Calm => Sprites.Get("boss_blub");

    static Sprite Puffed => Sprites.Get("boss_blub_puffed");

    static Sprite Roaring => Sprites.Get("boss_blub_roaring");

    /// <summary>
    /// It drops 18 units between 0.3 and 0.8 seconds while the shadow grows from 0.2 to full size.
    /// The hitGround flag has no end time here, so it stays up until the next animation's AtRest
    /// lowers it.
    /// </summary>
    static Animation Arrive => AtRest("Arrive", 1).Frames((0, Roaring))
        .Move((0.3f, Feet + new Vector2(0, 18)), (Touchdown, Feet))
        .Scale((Touchdown - 0.02f, Stretched), (Touchdown + 0.05f, Squashed), (1, Vector2.One))
        .On("Shadow").Scale((0, 0.2f), (Touchdown, 1f))
        .Raising((blub, on) => blub.hitGround = on, Touchdown).Sounding(Touchdown, "boss_slam");

    static Animation Idle => AtRest("Idle", 0.7f, loops: true).Frames(Sprites.Frames("boss_blub"));

    /// <summary>
    /// The hop ends at Feet, where it began, so the loop joins without a jump.
    /// </summary>
    static Animation Walk => AtRest("Walk", 0.35f, loops: true).Frames(Sprites.Frames("boss_blub"))
        .Move((0, Feet), (0.17f, Feet + new Vector2(0, 0.3f)), (0.35f, Feet));

    /// <summary>
    /// The ring and warning vanish at 0.9, just as it lands. The slamAttack flag is then up until
    /// 1.45, but hitGround only until 0.94.
    /// </summary>
    static Animation Slam => AtRest("Slam", 2.4f).Frames((0, Puffed), (WindUp, Roaring), (1.5f, Calm))
        .Move((0.35f, Feet), (0.7f, Feet + new Vector2(0, 2.2f)), (WindUp, Feet))
        .Scale((0, Vector2.One), (0.3f, Squashed), (0.5f, Stretched), (WindUp, Stretched), (1, Squashed), (1.5f, Vector2.One))
        .On("Warning").Show((0, true), (WindUp, false)).Scale((0, 0.5f), (0.3f, 1f))
        .On("Ring").Show((0, true), (WindUp, false))
        .Raising((blub, on) => blub.slamAttack = on, WindUp, until: WindUp + 0.55f)
        .Raising((blub, on) => blub.hitGround = on, WindUp, until: WindUp + 0.04f).Sounding(WindUp, "boss_slam");

    static Animation SwipeFront => Swipe("Swipe Front")
        .On(Front).Show((0, true), (WindUp, false))
        .Raising((blub, on) => blub.swipeFront = on, WindUp, until: WindUp + 1);

    /// <summary>
    /// The sides take turns: the left arrows show from 0 to 0.9 and its flag is up from 0.9 to 1.5,
    /// while the right arrows show from 0.9 to 1.7 and its flag is up from 1.7 to 2.3.
    /// </summary>
    static Animation SwipeSides => Swipe("Swipe Sides")
        .Rotate((0, 0), (0.7f, -10), (WindUp + 0.1f, 12), (1.5f, 12), (1.75f, -12), (2.2f, -12), (2.5f, 0))
        .On(Left).Show((0, true), (WindUp, false))
        .On(Right).Show((0, false), (WindUp, true), (WindUp + 0.8f, false))
        .Raising((blub, on) => blub.swipeLeft = on, WindUp, until: WindUp + 0.6f)
        .Raising((blub, on) => blub.swipeRight = on, WindUp + 0.8f, until: WindUp + 1.4f);

    /// <summary>Its flag stays up past the end, so that even slow frames bring enough legs to end the phase.</summary>
    static Animation Legs => AtRest("Legs", WindUp + 1.1f).Frames((0, Puffed), (0.4f, Sprites.Get("boss_blub_rearing")))
        .Scale((0, Vector2.One), (0.3f, Squashed), (0.5f, Stretched), (WindUp, Vector2.One))
        .Raising((blub, on) => blub.legSpawn = on, WindUp).Sounding(0.3f, "boss_roar");

    /// <summary>
    /// TakeAim runs at time 0, 0.9 seconds ahead of the first flag. The closing On brings the chain
    /// back to the body's look, which SwipeSides relies on for its Rotate.
    /// </summary>
    static Animation Swipe(string name) => AtRest(name, 3).Frames((0, Puffed), (WindUp, Roaring), (2.2f, Calm))
        .Scale((0, Vector2.One), (WindUp - 0.1f, new Vector2(1.14f)), (WindUp + 0.1f, Vector2.One))
        .Sounding(0, "bug_charge").At<Blub>(0, blub => blub.TakeAim()).On("Look");

    /// <summary>Undoes whatever an interrupted animation has left, and goes on with the body's look.</summary>
    static Animation AtRest(string name, float length, bool loops = false) =>
        ((string[])["Warning", "Ring", Front, Left, Right])
        .Aggregate(new Animation(name, length, loops), (animation, path) => animation.On(path).Show((0, false)))
        .On("").Set<Blub, bool>(SetEveryFlag, (0, false))
        .On("Look").Move((0, Feet)).Rotate((0, 0)).Scale((0, 1f));

    /// <summary>
    /// The first rule has the phase as both source and target: with the idle and slam flags both
    /// up, a running Slam goes to Slam again. The second enters the phase on its own flag.
    /// </summary>
    static AnimationGraph Phase(this AnimationGraph graph, Animation phase, string flag) => graph
        .When(phase, phase, animator => animator.Flag(Blub.IdleFlag) && animator.Flag(flag))
        .When(AnimationGraph.Any, phase, flag);

    /// <summary>
    /// AtRest lowers the flags through this, so an attack flag left out of the chain would stay up
    /// after an interrupted animation.
    /// </summary>
    static void SetEveryFlag(Blub blub, bool on) =>
        blub.hitGround = blub.slamAttack = blub.swipeFront = blub.swipeLeft = blub.swipeRight = blub.legSpawn = on;

    /// <summary>
    /// For Slam's slamAttack the keys are false at 0, true at 0.9 and false at 1.45. Without an end
    /// time the flag stays up for the rest of the animation.
    /// </summary>
    static Animation Raising(this Animation animation, Action<Blub, bool> flag, float from, float until = float.MaxValue) =>
        animation.On("").Set(flag, (0, false), (from, true), (until, false));
}
