/*
 * Shows two panels over one shared backdrop through Menu.OpenPanel and ClosePanel, which also tell
 * Menu how to close them. Drag, wheel, stick and pad all move the credits through Scroll, which
 * holds them between RollStart and RollEnd. The link buttons go through Open to URLOpener.
 */
namespace Marrowclatch.Game;

/// <summary>Opens and closes the controls sheet and the credits, scrolls the credits, and opens the four links.</summary>
public sealed class ControlCredit : Component, IDrag
{
    /// <summary>The heights of the credits when their beginning and their end are in view.</summary>
    public const float RollStart = -771, RollEnd = 691;

    const float UnitsPerNotch = 120;
    const float SteeredSpeed = 900;

    /// <summary>
    /// Read on first use and then kept. The names must be unique, or ToDictionary throws, and must
    /// match the link methods' names, since Open looks them up by nameof.
    /// </summary>
    public static Dictionary<string, string> Links =>
        field ??= Table.Read("links", row => (row.Text("name"), row.Text("address"))).ToDictionary();

    public required Entity controlMenu { get; init; }

    public required Entity creditMenu { get; init; }

    public required Entity background { get; init; }

    public required Entity Scroller { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    public void Control() => menuAccess.OpenPanel(controlMenu, background);

    public void Credits()
    {
        Scroller.LocalPosition = new Vector2(0, RollStart);
        menuAccess.OpenPanel(creditMenu, background);
    }

    public void ControlBack() => menuAccess.ClosePanel(controlMenu, background);

    public void CreditsBack() => menuAccess.ClosePanel(creditMenu, background);

    /// <summary>Puts away whatever carries these panels.</summary>
    public void Back() => Entity.On = false;

    public void YouTube() => Open(nameof(YouTube));

    public void Twitter() => Open(nameof(Twitter));

    public void Discord() => Open(nameof(Discord));

    public void SoundCloud() => Open(nameof(SoundCloud));

    public void OnDrag(UiPointer pointer) => Scroll(pointer.Delta.Y);

    protected override void OnFrame()
    {
        if (!creditMenu.On) return;

        var steered = (Input.Axis("Vertical") + Input.DPad.Y) * SteeredSpeed * Clock.FrameTime;
        // Positive input lowers the roll toward RollStart. The wheel's reading is taken as a
        // distance, 0.1 giving 12 units, while steering is a speed: held at 1 for a 0.02 second
        // frame it gives 18.
        Scroll(-Input.Axis("Mouse ScrollWheel") * UnitsPerNotch - steered);
    }

    void Scroll(float up) =>
        Scroller.LocalPosition = new Vector2(0, Math.Clamp(Scroller.LocalPosition.Y + up, RollStart, RollEnd));

    void Open(string link) => Need<URLOpener>().OpenURL(Links[link]);
}
