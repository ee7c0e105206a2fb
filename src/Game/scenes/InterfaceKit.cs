namespace Marrowclatch.Game;

/// <summary>What every scene's interface needs: navigation, the selection frame and the description popup.</summary>
public static class InterfaceKit
{
    const int PopupOrder = 5;
    const float FrameReach = 12;

    static readonly Template Selector = new("Selector", root => root.Box.ClickThrough()
        .AddImage("Group", "ui_selector").Stretched(-FrameReach)
        .With(new Flipbook { Frames = Sprites.Frames("ui_selector"), Fps = 3, RealTime = true }));

    public static void Build()
    {
        new Entity("Controller Support").Add<ControllerMenu>().With(new ButtonSelectedHighlighter { prefabSelector = Selector });

        var canvas = Canvas.Create("Descriptions", PopupOrder).ClickThrough();
        var popup = canvas.AddBox("Description Popup").Sized(0, 0).Hidden();
        var box = popup.AddImage("Box", "ui_tooltip");
        popup.Entity.LocalScale = Vector2.Zero;
        canvas.With(new Dravik { dp_positionBox = popup, dp_expansionBox = box.Box, dp_TextBox = box.AddLabel("Text", "") });
    }

    /// <summary>A hidden sheet that darkens the screen behind a window, and keeps the pointer from it.</summary>
    public static Image AddShade(this Component parent, string name) =>
        parent.AddFill(name, Palette.Of('k').WithAlpha(0.8f)).Hidden();

    /// <summary>A back button beside the window's top left corner, which keys and pads can reach too.</summary>
    public static Button AddCornerBack(this Component window, Action? clicked) =>
        window.AddBackButton(clicked, 132, 124).At(-window.Entity.Box.Width / 2 - 90, window.Entity.Box.Height / 2 - 70);

    /// <summary>A red button with the back arrow, which sounds its own way when it is pressed.</summary>
    public static Button AddBackButton(this Component parent, Action? clicked, float width, float height)
    {
        var button = parent.AddImage("BackButton", "ui_button_stop").Sized(width, height).AsButton(clicked).Lively(small: true);
        button.AddImage("Icon", "ui_icon_back").At(0, 4);
        button.Clicked += () => Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.buttonBackoutSound);
        return button;
    }

    /// <summary>Lets a control sound, grow and tilt when it is hovered or selected.</summary>
    public static T Lively<T>(this T control, bool small = false) where T : Component =>
        control.With(new Tracker { affectMe = true, small = small });

    /// <summary>Shows a key's text in the description popup while the pointer is over the element.</summary>
    public static T Described<T>(this T element, string key, ButtonHover? hover = null) where T : Component =>
        element.With(hover ?? new ButtonHover { scaleTarget = 0 }).With(new Translator { storeBaseKey = key, onlyHover = true });
}
