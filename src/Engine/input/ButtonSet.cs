namespace Marrowclatch.Engine;

/// <summary>The buttons of one device: takes presses at any time and shows a picture of them that is still for a frame.</summary>
sealed class ButtonSet(int count)
{
    struct Button
    {
        public bool IsDown, PressWaits;
        public bool Held, WentDown, WentUp;
    }

    readonly Button[] buttons = new Button[count];

    public bool AnyWentDown { get; private set; }

    public bool Held(int index) => buttons[index].Held;

    public bool WentDown(int index) => buttons[index].WentDown;

    public bool WentUp(int index) => buttons[index].WentUp;

    public void Set(int index, bool down)
    {
        // Devices report buttons that we have never heard of.
        if (index < 0 || index >= buttons.Length) return;

        ref var button = ref buttons[index];
        button.PressWaits |= down && !button.IsDown;
        button.IsDown = down;
    }

    public void ReleaseAll()
    {
        foreach (ref var button in buttons.AsSpan()) button.IsDown = false;
    }

    public void BeginFrame()
    {
        AnyWentDown = false;
        foreach (ref var button in buttons.AsSpan())
        {
            // A press shorter than a frame is held for one, so that it also reaches those who only ask what is held.
            button.WentUp = button.Held && (button.PressWaits || !button.IsDown);
            button.WentDown = button.PressWaits;
            button.Held = button.IsDown || button.PressWaits;
            button.PressWaits = false;
            AnyWentDown |= button.WentDown;
        }
    }
}
