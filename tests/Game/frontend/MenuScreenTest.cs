/*
 * Drives the screens between runs with one chosen input device, so that a derived test can press a
 * button without caring how it is reached. Open stores the device that Use, Buy and WalkTo read
 * later, so it comes first; until then the device is Mouse, the enum's zero value. Use brings the
 * button within reach, by walking the selection or by scrolling, then presses it and lets time
 * pass. Both ways of reaching a button give up with an assertion after a fixed number of tries.
 */
namespace Marrowclatch.Tests;

/// <summary>Works the screens between runs as a player with a single device would.</summary>
public abstract class MenuScreenTest : GameTest
{
    public enum Device { Mouse, Keyboard, Gamepad, Touch }

    /// <summary>
    /// Directions, Arrows and DPad share one index: WalkTo chooses a direction and presses the key
    /// or pad button at the same place, so their order must stay alike.
    /// </summary>
    static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    static readonly Key[] Arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];
    static readonly PadButton[] DPad = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right];

    Device device;

    protected static Entity Screen => TheMenu.characterSelectMenu!;

    protected static CharacterWidgets Hero(string name) => TheMenu.characters.Single(it => it.Name == name).Widgets!;

    protected static GunWidgets Gun(string name) => TheMenu.gunList.Single(it => it.Name == name).Widgets;

    protected static Button ShopArrow => TheMenu.shopDrawer!.NeedChild("Handle/Arrow").Need<Button>();

    protected static Button ShopTile(ShopStatType stat) => TheMenu.shopDrawer!.NeedChild($"Upgrades/{stat}").Need<Button>();

    static Rect? WindowOf(Button button) => button.Entity.GetAbove<UiMask>()?.Entity.Box.CanvasBounds;

    /// <summary>
    /// A button under no mask counts as in view. Under a mask both corners must lie inside, so a
    /// button that is partly clipped does not.
    /// </summary>
    protected static bool IsInView(Button button) => WindowOf(button) is not { } window
        || (window.Contains(button.Box.CanvasBounds.Min) && window.Contains(button.Box.CanvasBounds.Max));

    /// <summary>Points at each of some elements in every language, and checks all the texts of their screen each time.</summary>
    protected static void AssertTextsFit(Entity screen, IEnumerable<Entity> elements)
    {
        HashSet<string> misfits = [];
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            foreach (var element in elements)
            {
                // Labels are measured anew after each pointing, inactive ones included, because
                // what is pointed at can change the texts shown.
                PointAt(element);
                misfits.UnionWith(screen.GetAllBelow<Label>(includeInactive: true)
                    .Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
            }
        }
        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    /// <summary>
    /// Shells are set after any touch boot and before the screen opens. The default of 0 overwrites
    /// what was there, so a test that continues after a restart has to pass the count in again.
    /// </summary>
    protected void Open(Device player, int shells = 0)
    {
        device = player;
        if (player == Device.Touch) Boot(touch: true);
        if (player == Device.Gamepad) InputFeed.ConnectPad();
        TheMenu.shellCount = shells;
        Use(OnCanvas("PlayButton").Need<Button>());
    }

    /// <summary>Gets to a button and presses it, with nothing but the player's device.</summary>
    protected void Use(Button button)
    {
        if (device is Device.Keyboard or Device.Gamepad) WalkTo(button);
        else ScrollTo(button);

        if (device == Device.Keyboard) Press(Key.Return);
        else if (device == Device.Gamepad) Press(PadButton.South);
        else if (device == Device.Mouse) Click(button.Entity);
        else Swipe(button.Position, Vector2.Zero);
        Seconds(0.4f);
    }

    /// <summary>A finger's first tap only asks for the price.</summary>
    protected void Buy(Button button)
    {
        Use(button);
        if (device == Device.Touch) Use(button);
    }

    void ScrollTo(Button button)
    {
        // A button above the middle gives way = 1: the wheel turns up, or the finger drags 16 * 12
        // = 192 units down and pulls the content with it. WindowOf cannot be null here, as a
        // button without a mask is in view already.
        for (var tries = 0; !IsInView(button); tries++)
        {
            Assert.True(tries < 20, $"{button} does not scroll into view.");
            var middle = WindowOf(button)!.Value.Centre;
            var way = MathF.Sign(button.Position.Y - middle.Y);
            if (device == Device.Touch)
            {
                Swipe(middle, new Vector2(0, -12 * way));
                continue;
            }

            InputFeed.MovePointer(middle);
            InputFeed.TurnWheel(way);
            Frames();
        }
    }

    protected static void Swipe(Vector2 from, Vector2 stride)
    {
        const int Strides = 16;
        // The finger is down for 16 frames and lifts in the 17th, at from + 16 * stride. A zero
        // stride is therefore a tap.
        for (var i = 0; i <= Strides; i++)
        {
            InputFeed.SetFinger(1, from + stride * i, down: i < Strides);
            Frames();
        }
        Seconds(0.1f);
    }

    /// <summary>Takes the step that leads most directly to the button, and another one where that has been tried.</summary>
    protected void WalkTo(Button button)
    {
        Dictionary<Entity, int> visits = [];
        for (var steps = 0; !button.IsSelected; steps++)
        {
            Assert.True(steps < 40, $"{button} cannot be reached from {UiEvents.Selected}.");
            var here = UiEvents.Selected!;
            var tried = visits.GetValueOrDefault(here);
            visits[here] = tried + 1;
            // The directions are ranked by how far they lead to the button, and each further visit
            // to the same place takes the next in rank. With the button at (300, -100) from here
            // the order is right, down, up, left. Without the count a blocked step would be tried
            // for ever.
            var way = Enumerable.Range(0, Directions.Length)
                .OrderByDescending(index => Vector2.Dot(Directions[index], button.Position - here.Position))
                .ElementAt(tried % Directions.Length);
            if (device == Device.Gamepad) Press(DPad[way]);
            else Press(Arrows[way]);
            // A button reached on the way must be visible too, not just the goal. A selected
            // entity without a Button is not checked.
            if (UiEvents.Selected!.Get<Button>() is { } reached) Assert.True(IsInView(reached), $"{reached} is hidden.");
        }
    }
}
