/*
 * Builds the throwing knife: a small trigger that flies as a StraightShot, draws a short trail,
 * and carries the template of its cut effect.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template KnifeCut = Dressing.OneShot("weapon_throwingKnife_cut", fps: 20);

    static readonly Template Knife = new("Throwing Knife", root =>
    {
        root.Hurts(WeaponName.ThrowingKnife, new CircleCollider { Radius = 0.2f });
        // The knife's own flipbook and the cut's template both go to StraightShot.
        root.Add(new StraightShot(root.Animate("weapon_throwingKnife", DrawLayer.Effects, fps: 14), KnifeCut));
        root.Add(new TrailRenderer { Layer = DrawLayer.Effects, Life = 0.1f, StartWidth = 0.2f, Color = Color.Grey(1, 0.5f) });
    });

    static void BuildThrowingKnife(Entity weapon) => weapon.Add(new ThrowingKnifeControl(Knife));
}
