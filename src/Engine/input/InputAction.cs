namespace Marrowclatch.Engine;

/// <summary>When an action counts as performed.</summary>
public enum ActionKind
{
    /// <summary>Whenever its value changes, except to rest. A control already held when it is enabled counts.</summary>
    Value,

    /// <summary>On each press. A control already held when it is enabled does not count.</summary>
    Button,

    /// <summary>On every change of any one of its controls.</summary>
    PassThrough,
}

/// <summary>Something the player can do, and the controls that do it; the one pushed furthest gives the value.</summary>
public sealed class InputAction(string name, ActionKind kind, params Binding[] bindings)
{
    readonly Vector2[] lastValues = new Vector2[bindings.Length];

    /// <summary>The action has left its rest.</summary>
    public event Action<InputAction>? Started;

    public event Action<InputAction>? Performed;

    /// <summary>The action is back at rest, or was disabled while held.</summary>
    public event Action<InputAction>? Cancelled;

    public string Name => name;
    public IReadOnlyList<Binding> Bindings => bindings;
    public Vector2 Vector { get; private set; }

    /// <summary>How far the action is pushed: 0 at rest, 1 for a button.</summary>
    public float Amount => Vector.Length();

    public bool Held => Vector != Vector2.Zero;
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public override string ToString() => name;

    /// <summary>Notes where the controls stand, so that those already held are not taken for news.</summary>
    internal void Arm()
    {
        for (var i = 0; i < bindings.Length; i++) lastValues[i] = bindings[i].Value;
    }

    internal void Update(ActionMap map)
    {
        var strongest = Vector2.Zero;
        var pressed = false;
        var changed = false;
        for (var i = 0; i < bindings.Length; i++)
        {
            if (!map.Heeds(bindings[i])) continue;

            var value = bindings[i].Value;
            strongest = Input.Stronger(strongest, value);
            pressed |= bindings[i].WentDown(lastValues[i]);
            changed |= value != lastValues[i];
            lastValues[i] = value;
        }

        var before = Vector;
        var wasHeld = Held;
        if (kind == ActionKind.Value || wasHeld || pressed) Vector = strongest;
        WentDown = pressed;
        WentUp = wasHeld && !Held;
        var performed = kind switch
        {
            ActionKind.Value => Held && Vector != before,
            ActionKind.Button => pressed,
            _ => changed || pressed,
        };

        if (Held && !wasHeld) Tell(Started);
        if (performed) Tell(Performed);
        if (WentUp) Tell(Cancelled);
    }

    internal void Stop()
    {
        var wasHeld = Held;
        Vector = Vector2.Zero;
        WentDown = WentUp = false;
        if (wasHeld) Tell(Cancelled);
    }

    void Tell(Action<InputAction>? listeners)
    {
        try
        {
            listeners?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
