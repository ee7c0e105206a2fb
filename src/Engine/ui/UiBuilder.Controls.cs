/*
 * Assembles each control from child entities made by the basic Add methods, then puts the control
 * component on the outermost one and returns it. Controls that show their state go through
 * AsControl, which ties them to a face; the bar, the scroll view and the joystick are added
 * directly. A caller's handler is hooked on last, so values set during assembly do not reach it.
 */
namespace Marrowclatch.Engine;

// The ready-made controls, dressed in the sprites of UiSkin.
public static partial class UiBuilder
{
    const float ControlWidth = 400;
    const float ButtonHeight = 96;
    const float BarHeight = 48;
    const float TrackThickness = 32;
    const float FillMargin = 2 * Image.UsualPixelSize;

    /// <summary>Makes an image, or any other graphic, a button.</summary>
    public static Button AsButton(this Graphic face, Action? clicked = null)
    {
        var button = face.AsControl(new Button());
        button.Clicked += clicked;
        return button;
    }

    extension(Component parent)
    {
        public Button AddButton(string name, string caption, Action? clicked = null, string sprite = UiSkin.Button,
            float fontSize = Label.UsualSize)
        {
            var face = parent.AddImage(name, sprite).Sized(ControlWidth, ButtonHeight);
            face.AddCaption(caption, fontSize);
            return face.AsButton(clicked);
        }

        public Toggle AddToggle(string name, Action<bool>? changed = null)
        {
            var face = parent.AddImage(name, UiSkin.Checkbox);
            // Setting Mark switches it to match IsOn, so a new toggle starts with its mark hidden.
            var toggle = face.AsControl(new Toggle { Mark = face.AddImage("Mark", UiSkin.Check) });
            toggle.Changed += changed;
            return toggle;
        }

        /// <summary>A slider from 0 to 1 that the player moves.</summary>
        public Slider AddSlider(string name, Action<float>? changed = null)
        {
            // The clear fill catches the pointer over the whole height, not only on the thin track.
            var frame = parent.AddFill(name, Color.Clear).Sized(ControlWidth, BarHeight);
            var track = frame.AddImage("Background", UiSkin.Track).Sized(ControlWidth, TrackThickness);
            track.Box.Anchors = new Rect(Anchor.Left, Anchor.Right);
            var fill = track.AddBarFill(UiSkin.Accent);
            var rail = frame.AddBox("Handle Area");
            var handle = rail.AddImage("Handle", UiSkin.SliderHandle);
            // The slider centres its handle on a point of the rail, so the rail ends half a handle
            // short on each side to keep the handle within the frame. A handle 40 wide on a frame
            // of 400 gets a rail from 20 to 380. The handle must exist first, as its width is read
            // here.
            rail.Inset(handle.Box.Width / 2, 0, handle.Box.Width / 2, 0);

            // The handle shows the state, but the slider sits on the frame, whose rectangle covers
            // the track and the rail.
            var slider = handle.AsControl(new Slider { Fill = fill, Handle = handle.Box }, frame.Entity);
            slider.Changed += changed;
            return slider;
        }

        /// <summary>A slider that only shows a value: neither the pointer nor the selection stops at it.</summary>
        public Slider AddBar(string name, Color color, string frameSprite = UiSkin.BarFrame)
        {
            // The group that ClickThrough adds also covers the fill, which is a child of the
            // frame.
            var frame = parent.AddImage(name, frameSprite).Sized(ControlWidth, BarHeight).ClickThrough();
            // AsControl would make the face catch the pointer and give it looks. Not being
            // interactable puts the bar in the disabled state, so the default tinted looks are
            // replaced as well.
            return frame.Entity.Add(new Slider
            {
                Fill = frame.AddBarFill(color),
                Interactable = false,
                Looks = Looks.None,
                Navigation = Navigation.None,
            });
        }

        public Scrollbar AddScrollbar(string name, Action<float>? changed = null, Flow flow = Flow.TopToBottom)
        {
            var track = parent.AddImage(name, UiSkin.ScrollTrack);
            // ControlWidth is the length along the flow: a vertical bar is 48 wide and 400 high.
            track.Box.Size = flow.IsHorizontal ? new(ControlWidth, BarHeight) : new(BarHeight, ControlWidth);
            var handle = track.AddImage("Handle", UiSkin.ScrollHandle);
            var scrollbar = handle.AsControl(new Scrollbar { Flow = flow, Handle = handle.Box }, track.Entity);
            scrollbar.Changed += changed;
            return scrollbar;
        }

        public Dropdown AddDropdown(string name, IReadOnlyList<string> options, Action<int>? changed = null)
        {
            var face = parent.AddImage(name, UiSkin.Button).Sized(ControlWidth, ButtonHeight);
            var arrow = face.AddImage("Arrow", UiSkin.Arrow, Image.UsualPixelSize / 2);
            // The arrow is turned by a quarter, so its height is what it takes up across the
            // button. An arrow 24 high leaves 24 + 32 = 56 free of text on the right.
            var arrowRoom = arrow.Box.Height + CaptionMargin.X;
            // Docked also sets the pivot, so Pivoted has to follow it. After the turn the sprite's
            // top faces right, which is why the top is pinned there.
            arrow.Docked(Anchor.Right, -CaptionMargin.X).Pivoted(Anchor.Top).Entity.LocalRotation = -90;
            face.AddCaption("").Aligned(TextAlign.Left).Inset(CaptionMargin.X, CaptionMargin.Y, arrowRoom, CaptionMargin.Y);

            var dropdown = face.AsControl(new Dropdown());
            dropdown.Options = options;
            dropdown.Changed += changed;
            return dropdown;
        }

        /// <summary>A view of the parent's size; build on its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView AddScrollView(string name, float contentHeight)
        {
            // The clear fill gives the pointer something to hit in the gaps between the content's
            // own graphics.
            var view = parent.AddFill(name, Color.Clear).Masked();
            var content = view.AddBox("Content").Sized(view.Box.Width, contentHeight).Docked(Anchor.Top);
            // Docked pins both anchors to the middle of the top edge; these span the whole edge
            // instead. Both keep the content hanging from the top, where ScrollView reads an
            // anchored Y of 0 as not scrolled.
            content.Anchors = new Rect(Anchor.TopLeft, Anchor.TopRight);
            return view.Entity.Add(new ScrollView { Content = content });
        }

        public Joystick AddJoystick(string name)
        {
            // The knob below takes the ring's pixel size, so both sprites stay at one scale.
            var ring = parent.AddImage(name, UiSkin.StickBase, 2 * Image.UsualPixelSize);
            return ring.Entity.Add(new Joystick { Knob = ring.AddImage("Knob", UiSkin.StickKnob, ring.PixelSize).Box });
        }
    }

    /// <summary>
    /// The fill covers a share of the inner area, not of the frame, so even a full bar leaves the
    /// margin free.
    /// </summary>
    static Image AddBarFill(this Image frame, Color color) =>
        frame.AddBox("Fill Area").Stretched(FillMargin).AddImage("Fill", UiSkin.BarFill).Tinted(color);

    /// <summary>Adds a control that shows its state on a graphic, to the graphic's entity unless told otherwise.</summary>
    static T AsControl<T>(this Graphic face, T control, Entity? on = null) where T : Selectable
    {
        face.CatchesPointer = true;
        control.Face = face;
        // A face that is no image, such as a label, passes null here.
        control.Looks = Looks.Of((face as Image)?.Sprite);
        return (on ?? face.Entity).Add(control);
    }
}
