/*
 * Builds the mantis from a turning body, limbs fixed to points on it, and a head that is a child
 * of the root. PrayingMantis gets each limb's look paired with its point, while MantisControl on
 * the root holds the speed and tells whether the player is in reach. The animator alternates
 * between Stalk, which walks, and Slash, which stops it and enables the strike's collider for a
 * moment. Both animations reach the parts by paths such as Body/ClawL, so those names must stay in
 * step.
 */
namespace Marrowclatch.Game;

// The praying mantis: a body seen from above that turns to the player, and a head that stays upright.
public static partial class Giants
{
    const float StalkingDistance = 4.3f;
    /// <summary>
    /// The strike circle covers 2.0 to 5.4 units ahead of the body, so the stalking distance of 4.3
    /// falls inside it. ClawWarning is the time in seconds from the start of Slash until the
    /// collider comes on.
    /// </summary>
    const float ClawReach = 3.7f, ClawRadius = 1.7f, ClawWarning = 0.85f;
    const int ClawDamage = 24;
    /// <summary>
    /// Angles of the left claw; Claws negates them for the right one.
    /// </summary>
    const float ClawsFolded = -8, ClawsSpread = 75;

    static readonly Vector2 HeadPoint = new(1.7f, 0);

    public static Template Mantis => field ??= new("Praying Mantis", root =>
    {
        var body = root.AddChild("Body");
        var look = body.Animate("boss_mantis_body", DrawLayer.Actors, fps: 6);
        look.Order = 2;

        // Being outside the body, the head does not inherit its rotation. Slash therefore moves
        // Head Point on the body and leaves the head itself alone.
        var head = root.AddChild("Head").Animate("boss_mantis", DrawLayer.Actors, fps: 6);
        head.Order = 4;
        body.Add(new PrayingMantis(look, head,
        [
            Limb("RightLeg1", "leg", new(0.2f, -0.3f), angle: 15), Limb("RightLeg2", "leg", new(-0.6f, -0.4f), angle: -30),
            Limb("LeftLeg1", "leg", new(0.2f, 0.3f), angle: -15), Limb("LeftLeg2", "leg", new(-0.6f, 0.4f), angle: 30),
            Limb("Neck", "neck", new(1, 0), angle: 0), new(head, body.AddChild("Head Point", HeadPoint)),
            Limb("ClawR", "claw", new(0.8f, -0.3f), angle: 0), Limb("ClawL", "claw", new(0.8f, 0.3f), angle: 0),
        ]));

        var strike = body.AddChild("Strike", new Vector2(ClawReach, 0));
        AddStrike(strike, ClawRadius, ClawDamage);
        strike.AddChild("Warning").Show("fx_giant_claw_mark", DrawLayer.Shadows);
        strike.AddChild("Slash").Show("fx_giant_slash", DrawLayer.EnemyShots);

        var playerPos = root.AddChild("Player Marker");
        // The target is a child of the marker, 4.3 units along its x axis, so it moves and turns
        // with the marker.
        root.Add(new MantisControl(playerPos, playerPos.AddChild("Target", new Vector2(StalkingDistance, 0))));
        root.Add(new Animator(MantisMoves));
        root.Add<SingleUse>();
        Bestiary.AddEnemy(root, Bestiary.Kinds["boss_mantis"], head, barHeight: 3.2f);

        // Limbs are drawn for the left side. Hind legs step against the front ones, and left against right.
        PrayingMantis.Limb Limb(string name, string sprite, Vector2 point, float angle)
        {
            var limb = body.AddChild(name);
            // A point with negative y lies on the right, so its sprite is flipped. Legs and neck
            // have order 1, below the body's 2, with claws at 3 and the head at 4.
            var limbLook = limb.Animate($"boss_mantis_{sprite}", DrawLayer.Actors, fps: 8);
            (limb.LocalRotation, limbLook.FlipY, limbLook.Order) = (angle, point.Y < 0, sprite == "claw" ? 3 : 1);
            // The positive angles belong to RightLeg1 and LeftLeg2, so that diagonal pair starts
            // at 0.5 and the other legs at 0.
            limb.Need<Flipbook>().Play(limb.Need<Flipbook>().Frames, angle > 0 ? 0.5f : 0);
            return new(limbLook, body.AddChild($"{name} Point", point));
        }
    });

    /// <summary>
    /// A slash needs the player in reach and at least one whole Stalk of 1.4 seconds, so two
    /// slashes never follow each other directly.
    /// </summary>
    static AnimationGraph MantisMoves => field ??= new AnimationGraph(Stalk, Slash)
        .When(Stalk, Slash, mantis => mantis.NormalisedTime >= 1 && mantis.Need<MantisControl>().IsInReach).AtEnd(Slash, Stalk);

    /// <summary>
    /// Setting the walking speed at time 0 undoes the zero left by Slash, and the last keys hide
    /// the slash picture that was only faded out.
    /// </summary>
    static Animation Stalk => field ??= new Animation("Stalk", 1.4f, Loops: true)
        .Set<MantisControl, float>((mantis, speed) => mantis.speed = speed, (0, MantisControl.WalkingSpeed))
        .Claws((0, ClawsFolded), (0.7f, ClawsFolded + 14), (1.4f, ClawsFolded))
        .On("Body/Strike/Warning").Show((0, false)).On("Body/Strike/Slash").Show((0, false));

    /// <summary>It stands still with its claws spread, so backing away from the mark is enough.</summary>
    static Animation Slash => field ??= new Animation("Slash", 1.6f)
        .Set<MantisControl, float>((mantis, speed) => mantis.speed = speed, (0, 0))
        .Claws((0, ClawsFolded), (0.35f, ClawsSpread), (ClawWarning - 0.08f, ClawsSpread),
            (ClawWarning, -25), (1.6f, ClawsFolded))
        .On("Body/Head Point").Move((0, HeadPoint), (0.75f, HeadPoint * 0.7f), (ClawWarning, HeadPoint * 1.3f), (1.6f, HeadPoint))
        .On("Body/Strike").Enable<CircleCollider>((0, false), (ClawWarning, true), (ClawWarning + 0.15f, false))
        .On("Body/Strike/Warning").Show((0, true), (ClawWarning, false)).Scale((0, 0.4f), (0.2f, 1f))
        .On("Body/Strike/Slash").Show((0, false), (ClawWarning, true)).Fade((ClawWarning + 0.12f, 1), (ClawWarning + 0.3f, 0))
        .Sounding(0, "bug_charge").Sounding(ClawWarning - 0.05f, "boss_slash");

    /// <summary>
    /// A key of 75 turns ClawL to 75 and ClawR to -75. The chain is left on ClawR, so a caller must
    /// use On before adding keys for another part.
    /// </summary>
    static Animation Claws(this Animation animation, params (float Time, float Angle)[] keys) =>
        animation.On("Body/ClawL").Rotate(keys).On("Body/ClawR").Rotate([.. keys.Select(key => (key.Time, -key.Angle))]);
}
