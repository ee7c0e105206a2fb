/*
 * Plays one short burst of fighting with a single device: it presses the controls, holds them for
 * up to a second, sometimes rolls, and then lets go of everything. The waits it yields are what
 * give the game frames in which to see each step.
 */
namespace Marrowclatch.Playtest;

sealed partial class Paws
{
    /// <summary>Walks, fires and rolls.</summary>
    IEnumerable<float> Fight(Device device)
    {
        var way = Tilt().Unit();
        if (device == Device.Touch)
        {
            if (World.Find<Joystick>() is { } stick)
                Point(device, stick.Box.CanvasBounds.At(Anchor.Centre + way / 3), down: true);
        }
        else if (device == Device.Pad)
        {
            InputFeed.SetStick(PadSide.Left, way);
            InputFeed.SetStick(PadSide.Right, Tilt());
            InputFeed.SetTrigger(PadSide.Right, 1);
        }
        else
        {
            Hands.Steer(way);
            if (device == Device.Mouse) Point(device, Tilt() * Canvas.Area.Max, down: true);
        }
        yield return random.NextSingle();

        // Must come before the short wait, or the release below would undo a touch roll before a
        // frame saw it.
        if (random.Chance(0.25)) Roll(device);
        yield return Instant;

        InputFeed.ReleaseAll();
    }

    void Roll(Device device)
    {
        // Finger 0 may be holding the joystick, so the roll takes another.
        if (device == Device.Touch) InputFeed.SetFinger(1, Tilt() * Canvas.Area.Max, true);
        else if (device == Device.Pad) InputFeed.Tap(PadButton.South);
        else Hands.Roll();
    }
}
