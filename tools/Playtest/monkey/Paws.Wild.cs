/*
 * Makes one random move on any device, including unplugging a pad and resizing the window, without
 * yielding a wait. Several calls can therefore pile up before the next frame.
 */
namespace Marrowclatch.Playtest;

sealed partial class Paws
{
    /// <summary>One thing that no sensible player would do now. Whatever it presses stays down.</summary>
    public void Wild()
    {
        var (pad, side, down) = (random.Next(2), random.Pick<PadSide>(), random.Chance(0.5));
        // Only the chosen entry runs, so the others draw nothing from random. Escape and Return
        // have an entry of their own, which makes them far likelier than other keys. The pointer's
        // range is twice the canvas each way, so it often lands outside.
        Action[] moves =
        [
            () => InputFeed.Tap(random.Pick<Key>()),
            () => InputFeed.Tap(random.Pick<PadButton>()),
            () => InputFeed.Tap(random.Pick<MouseButton>()),
            () => InputFeed.Tap(random.Pick([Key.Escape, Key.Return])),
            () => InputFeed.Set(random.Pick<Key>(), down),
            () => InputFeed.Set(random.Pick<PadButton>(), down, pad),
            () => InputFeed.Set(random.Pick<MouseButton>(), down),
            () => InputFeed.SetStick(side, Tilt(), pad),
            () => InputFeed.SetTrigger(side, random.NextSingle(), pad),
            () => InputFeed.MovePointer(Tilt() * DrawList.CanvasSize),
            () => InputFeed.TurnWheel(random.Next(-5, 6)),
            () => InputFeed.SetFinger(random.Next(3), PlaceOfAControl(backsOut: false), down),
            () => InputFeed.DisconnectPad(pad),
            () => Display.ReportWindow(random.Next(4000), random.Next(2200), random.Pick<WindowMode>()),
            InputFeed.ReleaseAll,
        ];
        random.Pick(moves)();
    }
}
