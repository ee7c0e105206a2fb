/*
 * Builds the boot that Timbs drops on a bug. The graph plays Fall and then Squish, and TimbBoot
 * destroys the boot when Squish has run out, 0.25 + 0.42 = 0.67 seconds after the start at speed
 * 1.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template Boot = new("Timb Boot", root =>
    {
        root.AddChild("Shadow").Show("weapon_timbs_shadow", DrawLayer.Shadows);
        root.AddChild("Dust", on: false).Animate("weapon_timbs_dust", DrawLayer.Effects, fps: 13, FlipbookEnd.Hold);
        root.AddChild("Boot").Show("weapon_timbs", DrawLayer.Effects).Order = 3;

        // Disabled while the boot falls; Squish switches it on at landing and off again when the
        // boot lifts.
        var sole = root.Hurts(WeaponName.Timbs, new CapsuleCollider { Size = new Vector2(3.4f, 2), Enabled = false });
        root.Add(new TimbBoot(root.Add(new Animator(BootStamps)), sole));
    });

    static AnimationGraph BootStamps => field ??= MakeBootStamps();

    static void BuildTimbs(Entity weapon) => weapon.Add(new Timbs(Boot));

    static AnimationGraph MakeBootStamps()
    {
        // LiftsAt and SquishTime count from the landing, not from the start of the fall.
        const float FallTime = 0.25f, LiftsAt = 0.24f, SquishTime = 0.42f;
        // The boot drops 1.4 in the first half and 3.6 in the second, so it gathers speed.
        var fall = new Animation("Fall", FallTime)
            .On("Shadow").Scale((0, 0.3f), (FallTime, 1))
            .On("Boot").Move((0, new(0, 5)), (FallTime / 2, new(0, 3.6f)), (FallTime, Vector2.Zero)).Fade((0, 0), (0.1f, 1));
        // TimbBoot compares the animator's state with this name, so both must use the constant.
        var squish = new Animation(TimbBoot.Squish, SquishTime)
            .At<TimbBoot>(0, _ => Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_timbs")))
            .Enable<CapsuleCollider>((0, true), (LiftsAt, false))
            .On("Dust").Show((0, true))
            .On("Shadow").Fade((LiftsAt, 1), (SquishTime, 0))
            .On("Boot").Scale((0, new Vector2(1.18f, 0.72f)), (0.12f, Vector2.One))
            .Move((LiftsAt, Vector2.Zero), (SquishTime, new(0, 1.5f))).Fade((LiftsAt, 1), (SquishTime, 0));
        return new AnimationGraph(fall, squish).AtEnd(fall, squish);
    }
}
