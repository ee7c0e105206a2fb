namespace Marrowclatch.Engine;

/// <summary>A control that drives an <see cref="InputAction"/>. Buttons and triggers give their value on the x axis.</summary>
public sealed class Binding
{
    readonly Func<Vector2> read;
    readonly Func<bool>? wentDown;

    Binding(Func<Vector2> read, Func<bool>? wentDown = null)
    {
        this.read = read;
        this.wentDown = wentDown;
    }

    public static Binding DPad { get; } = new(() => Input.DPad);

    internal Vector2 Value => read();

    public static implicit operator Binding(Key key) => Button(() => Input.Held(key), () => Input.WentDown(key));

    public static implicit operator Binding(MouseButton button) => Button(() => Input.Held(button), () => Input.WentDown(button));

    public static implicit operator Binding(PadButton button) => Button(() => Input.Held(button), () => Input.WentDown(button));

    public static Binding Stick(PadSide side) => new(() => Input.Stick(side));

    public static Binding Trigger(PadSide side) => new(() => new Vector2(Input.Trigger(side), 0));

    /// <summary>Four keys as one vector. It is not normalised: a diagonal is (1, 1).</summary>
    public static Binding Keys(Key up, Key down, Key left, Key right) => new(() => Input.Direction(up, down, left, right));

    /// <summary>Buttons know their own presses, even two in successive frames; the rest are pressed by leaving zero.</summary>
    internal bool WentDown(Vector2 lastValue) => wentDown?.Invoke() ?? (lastValue == Vector2.Zero && Value != Vector2.Zero);

    static Binding Button(Func<bool> held, Func<bool> wentDown) => new(() => held() ? Vector2.UnitX : Vector2.Zero, wentDown);
}
