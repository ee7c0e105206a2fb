/*
 * Creates the camera, and the experience bar, timer and joystick of the player's interface. XPBar
 * and UITimer receive the widgets they update, and tags on the bar, timer and joystick let other
 * code find them.
 */
namespace Marrowclatch.Game;

// The camera, and the parts of the interface that show or steer the player.
public static partial class RunScene
{
    static void AddCamera()
    {
        var holder = new Entity("Camera Holder") { Tag = Tags.CameraHolder };
        // The camera is a child of the holder, so it follows when the holder moves and keeps a
        // local position that can be changed separately.
        holder.Add(new CameraController(holder.AddChild("Main Camera").Add<Camera>()));
    }

    static void AddPlayerHud(UiRect hud)
    {
        var bar = hud.AddBar("XP Bar", Palette.Of('A')).Sized(hud.Width - 32, 64).Docked(Anchor.Top, 0, -12).Tagged(Tags.XPBar);
        var level = hud.AddLabel("Levels Text", "").Sized(600, 56).Docked(Anchor.Top, 0, -16).Translated("hud_level");
        bar.With(new XPBar(bar, level));

        var clock = AddHudPlate(hud, 312, 96).Docked(Anchor.Top, 0, -84)
            .AddLabel("Timer", "", size: 60).Sized(288, 80).Tagged(Tags.Timer);
        clock.With(new UITimer(clock));

        hud.AddJoystick("Joystick").Docked(Anchor.BottomLeft, 140, 120).Tagged(Tags.Joystick);
    }
}
