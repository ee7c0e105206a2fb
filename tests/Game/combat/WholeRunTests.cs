/*
 * Plays two full rounds with a single input device: menu, map, walking, death, damage report and
 * menu again. Choose, WalkRight and Swipe turn each action into input for the given device. The
 * second round shows that the first left the menu usable and its selection in the right place.
 */
namespace Marrowclatch.Tests;

/// <summary>From the title to the report and back, with nothing but one device.</summary>
public sealed class WholeRunTests : GameTest
{
    public enum Device { Keyboard, Gamepad, Finger }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Finger)]
    public void Two_runs_in_a_row_need_no_other_device(Device device)
    {
        Boot(touch: device == Device.Finger);
        for (var run = 1; run <= 2; run++)
        {
            foreach (var button in (string[])["PlayButton", "Ron_Character", "RonSelect"]) Choose(device, button);
            // The scene changes before the transition is over, so both must be awaited before the
            // player is moved.
            WaitUntil(() => !TheMenu.InMenuScene && TheMenu.transitionScr is not { callTransition: true });

            var (player, start) = (Character.instance, Character.instance.Position);
            WalkRight(device);
            Assert.True(player.Position.X > start.X + 0.5f);

            // Ends the run by force, then waits for the report to finish, as its button is needed
            // next.
            player.health = -1;
            WaitUntil(() => Stats.instance.finishedDamageReport);
            Choose(device, "BackToMenuButton");
            // One death a round, so the total equals the number of the round.
            Assert.Equal((true, run), (TheMenu.InMenuScene, TheMenu.totalDeathNumber));
        }
    }

    /// <summary>Keys and pads take what is selected, so that must be the way forward.</summary>
    static void Choose(Device device, string name)
    {
        Seconds(1);
        // The name matters only to the finger. A key or pad button acts on the current selection,
        // and a wrong one shows when the next step fails.
        if (device == Device.Keyboard) Press(Key.Return);
        else if (device == Device.Gamepad) Press(PadButton.South);
        else Swipe(Named(name).GetBelow<Button>()!.Entity, Vector2.Zero, seconds: 0.05f);
        Seconds(0.5f);
    }

    static void WalkRight(Device device)
    {
        if (device == Device.Finger)
        {
            Swipe(World.Need<Joystick>().Entity, new Vector2(200, 0), seconds: 0.5f);
            return;
        }

        // For the gamepad this sets a key that is already up, which changes nothing.
        InputFeed.Set(Key.D, device == Device.Keyboard);
        if (device == Device.Gamepad) InputFeed.SetStick(PadSide.Left, Vector2.UnitX);
        Seconds(0.5f);
        InputFeed.ReleaseAll();
    }

    static void Swipe(Entity element, Vector2 travel, float seconds)
    {
        // The place is read once, so the finger's path does not follow an element that moves under
        // it. With no travel the swipe is a tap.
        var place = element.Box.CanvasBounds.Centre;
        InputFeed.SetFinger(1, place, down: true);
        Frames(2);
        InputFeed.SetFinger(1, place + travel, down: true);
        Seconds(seconds);
        InputFeed.SetFinger(1, place + travel, down: false);
        Frames(2);
    }

    static Entity Named(string name) => World.FindAll<UiRect>().First(box => box.Entity.Name == name).Entity;
}
