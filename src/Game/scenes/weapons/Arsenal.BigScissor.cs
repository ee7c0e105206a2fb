/*
 * Builds a pair of scissors from one sprite used twice, the lower blade mirrored, both turning
 * about the same screw. A single box on their parent does the hurting, and the snip animation
 * decides when. The graph declares no transition between rest and snip.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>
    /// Moments of a snip in seconds, which must ascend: wide at 0.14, held to 0.2, shut at 0.28,
    /// then still until 0.42. The box bites only from 0.2 to 0.28.
    /// </summary>
    const float ScissorOpen = 0.14f, ScissorCloses = 0.2f, ScissorShut = 0.28f, ScissorSnipLength = 0.42f;
    /// <summary>
    /// Degrees for one blade; the other takes the negative, so 8 leaves 16 between them.
    /// </summary>
    const float ScissorAjar = 8, ScissorWide = 30;

    static readonly Vector2 ScissorScrew = new(1.6f, 0);

    static AnimationGraph ScissorStates => field ??= MakeScissorStates();

    static void BuildBigScissor(Entity weapon)
    {
        var scissors = weapon.AddChild("Scissors", on: false);
        var bite = new BoxCollider { Size = new Vector2(4, 2), Offset = new Vector2(2.8f, 0), Enabled = false };
        scissors.Hurts(WeaponName.BigScissor, bite);
        var lower = scissors.AddChild("Lower", ScissorScrew).Show("weapon_bigScissor", DrawLayer.Effects);
        var upper = scissors.AddChild("Upper", ScissorScrew).Show("weapon_bigScissor", DrawLayer.Effects);

        // The upper blade stands a pixel lower, so that it lies over the other on whichever layer they are drawn.
        (lower.FlipY, upper.SortOffset) = (true, -1f / Sprite.PixelsPerUnit);
        weapon.Add(new BigScissorWeapon(scissors, scissors.Add(new Animator(ScissorStates)), [lower, upper]));
    }

    static AnimationGraph MakeScissorStates()
    {
        // Rest switches the box off at its start, so returning to it halfway through a snip cannot
        // leave the box on.
        var rest = new Animation(BigScissorWeapon.Rest, 1).Enable<BoxCollider>((0, false))
            .On("Upper").Rotate((0, ScissorAjar))
            .On("Lower").Rotate((0, -ScissorAjar));
        var snip = new Animation(BigScissorWeapon.Snip, ScissorSnipLength)
            .Enable<BoxCollider>((0, false), (ScissorCloses, true), (ScissorShut, false))
            .At<Entity>(ScissorCloses, _ => Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bigScissor")))
            .On("Upper").Rotate(Blade(1))
            .On("Lower").Rotate(Blade(-1));
        return new AnimationGraph(rest, snip);

        static (float, float)[] Blade(int side) =>
            [(0, side * ScissorAjar), (ScissorOpen, side * ScissorWide), (ScissorCloses, side * ScissorWide), (ScissorShut, 0)];
    }
}
