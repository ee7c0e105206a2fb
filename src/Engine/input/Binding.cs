namespace Marrowclatch.Engine;

public enum InputDevice { Keyboard, Mouse, Gamepad }

/// <summary>A control that drives an <see cref="InputAction"/>. Buttons and triggers give their value on the x axis.</summary>
public sealed class Binding
{
    readonly Func<Vector2> read;
    readonly Func<bool>? wentDown;

    Binding(InputDevice device, string control, Func<Vector2> read, Func<bool>? wentDown = null)
    {
        (Device, this.read, this.wentDown) = (device, read, wentDown);
        Path = $"<{device}>/{char.ToLowerInvariant(control[0])}{control[1..]}";
    }

    public static Binding DPad { get; } = new(InputDevice.Gamepad, "dpad", () => Input.DPad);

    public InputDevice Device { get; }

    /// <summary>Names the device and the control, as in <c>&lt;Gamepad&gt;/leftStick</c>.</summary>
    public string Path { get; }

    internal Vector2 Value => read();

    public static implicit operator Binding(Key key) =>
        Button(InputDevice.Keyboard, $"{key}", () => Input.Held(key), () => Input.WentDown(key));

    public static implicit operator Binding(MouseButton button) =>
        Button(InputDevice.Mouse, $"{button}Button", () => Input.Held(button), () => Input.WentDown(button));

    public static implicit operator Binding(PadButton button)
    {
        var isOnFace = button is PadButton.North or PadButton.East or PadButton.South or PadButton.West;
        var control = isOnFace ? $"button{button}" : $"{button}";
        return Button(InputDevice.Gamepad, control, () => Input.Held(button), () => Input.WentDown(button));
    }

    public static Binding Stick(PadSide side) => new(InputDevice.Gamepad, $"{side}Stick", () => Input.Stick(side));

    public static Binding Trigger(PadSide side) =>
        new(InputDevice.Gamepad, $"{side}Trigger", () => new Vector2(Input.Trigger(side), 0));

    /// <summary>Four keys as one vector. It is not normalised: a diagonal is (1, 1).</summary>
    public static Binding Keys(Key up, Key down, Key left, Key right) =>
        new(InputDevice.Keyboard, $"{up}+{down}+{left}+{right}", () => Input.Direction(up, down, left, right));

    /// <summary>Buttons know their own presses, even two in successive frames; the rest are pressed by leaving zero.</summary>
    internal bool WentDown(Vector2 lastValue) => wentDown?.Invoke() ?? (lastValue == Vector2.Zero && Value != Vector2.Zero);

    static Binding Button(InputDevice device, string control, Func<bool> held, Func<bool> wentDown) =>
        new(device, control, () => held() ? Vector2.UnitX : Vector2.Zero, wentDown);
}
