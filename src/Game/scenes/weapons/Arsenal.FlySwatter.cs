/*
 * Builds a swatter on an arm and four swats, one for each diagonal quarter around the weapon.
 * FlySwatter gets the Animator, and a pair of flags, one for the row and one for the side, picks
 * the swat. Circle, flipbook and sound all sit on the Smack child, which the animation shows when
 * the swatter lands.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    public const float SwatLength = 0.4f;

    const float SwatLands = 0.12f;
    const float SwatReach = 1.9f;
    const float SwatRadius = 1.3f;

    static AnimationGraph Swats => field ??= MakeSwats();

    static void BuildFlySwatter(Entity weapon)
    {
        var arm = weapon.AddChild("Arm");
        arm.AddChild("Swatter", new Vector2(0.3f, 0)).Show("weapon_flySwatter", DrawLayer.Effects);

        // Lies along the arm's own x axis, so turning the arm carries it to the right quarter: at
        // 35 degrees it lands near (1.56, 1.09).
        var smack = arm.AddChild("Smack", new Vector2(SwatReach, 0), on: false);
        smack.Animate("weapon_flySwatter_smack", DrawLayer.Shadows, fps: 22, FlipbookEnd.Hold);
        smack.Hurts(WeaponName.Swatter, new CircleCollider { Radius = SwatRadius });
        smack.Add<FlySwatSound>();

        weapon.Add(new FlySwatter(weapon.Add(new Animator(Swats))));
    }

    static AnimationGraph MakeSwats()
    {
        (string Row, string Side, float Angle)[] quadrants =
            [("Bottom", "Left", 215), ("Bottom", "Right", 325), ("Top", "Right", 35), ("Top", "Left", 145)];
        var swats = quadrants.Select(quadrant => Swat(quadrant.Row + quadrant.Side, quadrant.Angle)).ToArray();
        var graph = new AnimationGraph(swats[0], swats[1..]);
        foreach (var ((row, side, _), swat) in quadrants.Zip(swats))
        {
            // Both flags must be set: Top with Right starts the swat at 35 degrees, while Top
            // alone starts none. When returns the graph to carry on with, hence the assignment.
            graph = graph.When(AnimationGraph.Any, swat, animator => animator.Flag(row) && animator.Flag(side));
        }
        return graph;
    }

    /// <summary>The swatter whips round, lands flat with a bounce, and fades.</summary>
    static Animation Swat(string name, float angle) => new Animation(name, SwatLength)
        .On("Arm").Rotate((0, angle - 70), (SwatLands / 2, angle - 50), (SwatLands, angle))
        .On("Arm/Swatter").Scale((0, 0.5f), (SwatLands / 2, 1.2f), (SwatLands, 0.95f), (SwatLands + 0.06f, 1))
        .Fade((0, 0), (0.04f, 1), (0.3f, 1), (SwatLength, 0))
        .On("Arm/Smack").Show((0, false), (SwatLands, true), (SwatLands + 0.22f, false));
}
