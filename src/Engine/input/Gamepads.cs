/*
 * Reports change each pad's own state as they arrive, and BeginFrame folds the pads into the
 * Sticks and Triggers that hold until the next frame. Buttons go another way: each change is
 * merged over the pads at once and handed to a ButtonSet, which keeps its own picture of the
 * frame. A pad is created by its first report, announced or not.
 */
namespace Marrowclatch.Engine;

/// <summary>All connected gamepads, read as one: there is one player, and any pad may be the one in their hands.</summary>
sealed class Gamepads
{
    /// <summary>Worn sticks and triggers do not rest at zero, nor quite reach the rim.</summary>
    const float StickDeadZone = 0.2f, TriggerDeadZone = 0.1f, FullTravel = 0.95f;
    const int Sides = 2;
    static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;

    sealed class Pad
    {
        public readonly bool[] Buttons = new bool[ButtonCount];
        public readonly Vector2[] Sticks = new Vector2[Sides];
        public readonly float[] Triggers = new float[Sides];
    }

    readonly Dictionary<int, Pad> pads = [];
    readonly float[] triggerPeaks = new float[Sides];

    public ButtonSet Buttons { get; } = new(ButtonCount);
    public Vector2[] Sticks { get; } = new Vector2[Sides];
    public float[] Triggers { get; } = new float[Sides];
    public int Count => pads.Count;

    public void Connect(int id) => PadOf(id);

    public void Disconnect(int id)
    {
        pads.Remove(id);
        // The pad must be gone by now, or its held buttons would still count.
        for (var button = 0; button < ButtonCount; button++) Merge(button);
    }

    public void SetButton(int id, PadButton button, bool down)
    {
        PadOf(id).Buttons[(int)button] = down;
        Merge((int)button);
    }

    public void SetStick(int id, PadSide side, Vector2 tilt)
    {
        var length = tilt.Length();
        // Scales the length, not each axis, so the direction stays: (0.575, 0) becomes (0.5, 0).
        // The test also keeps a zero length from dividing.
        PadOf(id).Sticks[(int)side] = length > StickDeadZone ? tilt / length * Travel(length, StickDeadZone) : Vector2.Zero;
    }

    public void SetTrigger(int id, PadSide side, float pull)
    {
        var travel = Travel(pull, TriggerDeadZone);
        // Only a rise counts: 0 to 0.8 to 0 within a frame shows 0.8, but easing from 0.8 to 0.3
        // shows 0.3.
        ref var trigger = ref PadOf(id).Triggers[(int)side];
        // A pull that is over before the next frame still shows in it.
        if (travel > trigger) triggerPeaks[(int)side] = Math.Max(triggerPeaks[(int)side], travel);
        trigger = travel;
    }

    public void ReleaseAll()
    {
        Buttons.ReleaseAll();
        foreach (var pad in pads.Values)
        {
            // Without this, the next merge of a button would press it again from the pad's stale
            // state.
            Array.Clear(pad.Buttons);
            Array.Clear(pad.Sticks);
            Array.Clear(pad.Triggers);
        }
    }

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        for (var side = 0; side < Sides; side++)
        {
            Sticks[side] = Vector2.Zero;
            Triggers[side] = triggerPeaks[side];
            triggerPeaks[side] = 0;
            foreach (var pad in pads.Values)
            {
                Sticks[side] = Input.Stronger(Sticks[side], pad.Sticks[side]);
                Triggers[side] = Math.Max(Triggers[side], pad.Triggers[side]);
            }
        }
    }

    static float Travel(float amount, float deadZone) => Math.Clamp((amount - deadZone) / (FullTravel - deadZone), 0, 1);

    Pad PadOf(int id) => pads.TryGetValue(id, out var pad) ? pad : pads[id] = new Pad();

    /// <summary>
    /// A button is down while any pad holds it, so a second pad pressing it makes no new press.
    /// </summary>
    void Merge(int button)
    {
        var down = false;
        foreach (var pad in pads.Values) down |= pad.Buttons[button];
        Buttons.Set(button, down);
    }
}
