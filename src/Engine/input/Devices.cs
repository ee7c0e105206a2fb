namespace Marrowclatch.Engine;

/// <summary>Everything known of the devices: <see cref="InputFeed"/> writes it and <see cref="Input"/> reads it.</summary>
sealed class Devices
{
    const int KeyCount = 512;

    public readonly ButtonSet Keys = new(KeyCount);
    public readonly ButtonSet Mouse = new(Enum.GetValues<MouseButton>().Length);
    public readonly Gamepads Pads = new();
    public readonly Fingers Fingers = new();

    public Vector2 Pointer, NextPointer, ScreenStick;
    public float Wheel, NextWheel;

    /// <summary>The finger that stands in for the mouse.</summary>
    public long? LeadFinger;
    public bool PointerIsFinger;

    public void ReleaseAll()
    {
        Keys.ReleaseAll();
        Mouse.ReleaseAll();
        Pads.ReleaseAll();
        Fingers.ReleaseAll();
        LeadFinger = null;
        ScreenStick = Vector2.Zero;
    }

    public void BeginFrame()
    {
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Pads.BeginFrame();
        Fingers.BeginFrame();
        Pointer = NextPointer;
        Wheel = NextWheel;
        NextWheel = 0;
    }
}
