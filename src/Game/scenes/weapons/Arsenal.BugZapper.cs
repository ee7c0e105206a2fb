/*
 * Gives the weapon two ways to zap: a pulse around itself, which hurts, and a bolt drawn from a
 * lantern at its upper left. The pulse graph rests until the zap flag is set, shows the Pulse
 * child for 0.35 seconds and goes back to rest. BugZapper receives the Animator and the bolt.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float ZapperPulseLength = 0.35f;
    const float ZapperPulseRadius = 2;

    static readonly Template ZapperSpark = Dressing.OneShot("weapon_bugZapper_spark", fps: 16);

    static AnimationGraph ZapperPulses => field ??= MakeZapperPulses();

    static void BuildBugZapper(Entity weapon)
    {
        var pulse = weapon.AddChild("Pulse", on: false);
        // At 6 / 0.35, about 17 frames a second, six frames fill the pulse exactly.
        pulse.Animate("weapon_bugZapper_pulse", DrawLayer.Effects, fps: 6 / ZapperPulseLength, FlipbookEnd.Hold);
        pulse.Hurts(WeaponName.BugZapper, new CircleCollider { Radius = ZapperPulseRadius });

        var lantern = weapon.AddChild("Lantern", new Vector2(-0.85f, 0.85f));
        lantern.Animate("weapon_bugZapper", DrawLayer.Effects, fps: 6).Order = 2;
        var glow = lantern.Add(new LineRenderer { Width = 0.25f, Color = Palette.Of('B'), Enabled = false });
        var core = lantern.Add(new LineRenderer { Width = 0.1f, Points = glow.Points, Order = 1, Enabled = false });
        var bolt = lantern.Add(new ZapBolt(glow, core, ZapperSpark) { Enabled = false });
        weapon.Add(new BugZapper(weapon.Add(new Animator(ZapperPulses)), bolt));
    }

    static AnimationGraph MakeZapperPulses()
    {
        // Hiding the child here is what ends a pulse, its hit circle included.
        var rest = new Animation("Rest", 1, Loops: true).On("Pulse").Show((0, false));
        var pulse = new Animation("Pulse", ZapperPulseLength).On("Pulse").Show((0, true));
        return new AnimationGraph(rest, pulse).When(rest, pulse, "zap").AtEnd(pulse, rest);
    }
}
