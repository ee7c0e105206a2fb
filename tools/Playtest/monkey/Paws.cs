namespace Marrowclatch.Playtest;

enum Device { Mouse, Keys, Pad, Touch }

/// <summary>The monkey's moves. Each feeds input, and yields the real seconds to wait before going on.</summary>
sealed partial class Paws(Random random)
{
    const float Instant = 0.01f;
    const int DragSteps = 12;

    static readonly Key[] Arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];
    static readonly PadButton[] DPad = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right];

    /// <summary>Something that a player with only this device might do on a screen.</summary>
    /// <param name="leaving">The player wants to get away from it.</param>
    public IEnumerable<float> Ordinary(Device device, Screen screen, bool leaving)
    {
        var fighting = screen.IsAFight();
        if (fighting && !random.Chance(leaving ? 0.5 : 0.03)) return Fight(device);

        var backsOut = fighting || random.Chance(leaving ? 0.3 : 0.03);
        return device switch
        {
            Device.Mouse when fighting => Press(Key.Escape),
            Device.Mouse or Device.Touch => Drag(device, PlaceOfAControl(backsOut), pulls: random.Chance(0.2)),
            Device.Keys => Press(backsOut ? Key.Escape : random.Chance(0.3) ? Key.Return : random.Pick(Arrows)),
            _ => Press(backsOut ? PadButton.West : random.Chance(0.3) ? PadButton.South : random.Pick(DPad), screen),
        };
    }

    static void Point(Device device, Vector2 place, bool down)
    {
        if (device == Device.Touch)
        {
            InputFeed.SetFinger(0, place, down);
            return;
        }

        InputFeed.MovePointer(place);
        InputFeed.Set(MouseButton.Left, down);
    }

    static bool LeadsBack(Selectable control) => control.Entity.Name.Contains("back", StringComparison.OrdinalIgnoreCase);

    Vector2 Tilt() => 2 * new Vector2(random.NextSingle(), random.NextSingle()) - Vector2.One;

    Vector2 PlaceOfAControl(bool backsOut)
    {
        // Not only the usable ones: under a finger, an augment is switched on by a first tap.
        var controls = World.FindAll<Selectable>().Where(control => control.Interactable)
            .Select(control => (Control: control, Place: control.Box.CanvasBounds.Centre))
            .Where(it => Canvas.Area.Contains(it.Place) && Canvas.GraphicAt(it.Place)?.Entity.IsInside(it.Control.Entity) == true)
            .ToArray();
        if (backsOut && Array.FindAll(controls, it => LeadsBack(it.Control)) is [_, ..] exits) controls = exits;
        return controls.Length == 0 || random.Chance(0.1) ? Tilt() * Canvas.Area.Max : random.Pick(controls).Place;
    }

    /// <summary>A click or a tap, which may pull downward before it lets go.</summary>
    IEnumerable<float> Drag(Device device, Vector2 place, bool pulls)
    {
        if (device == Device.Mouse) Point(device, place, down: false);
        yield return Instant;

        var stride = new Vector2(Tilt().X, -1) * random.Next(20, 60);
        for (var step = pulls ? DragSteps : 1; step > 0; step--)
        {
            Point(device, place, down: true);
            yield return Instant;
            if (pulls) place += stride;
        }
        Point(device, place, down: false);
    }

    IEnumerable<float> Press(Key key)
    {
        InputFeed.Set(key, true);
        yield return random.Chance(0.1) ? 1 : Instant;
        InputFeed.Set(key, false);
    }

    IEnumerable<float> Press(PadButton button, Screen screen)
    {
        if (screen == Screen.BugBox) InputFeed.SetStick(PadSide.Left, -Vector2.UnitY);
        InputFeed.Tap(button);
        yield return Instant;
    }
}
