namespace Marrowclatch.Engine;

/// <summary>Actions that are switched on and off together. A new map is off, and its actions rest until it is enabled.</summary>
public class ActionMap(string name)
{
    static readonly List<ActionMap> EnabledMaps = [];
    static readonly List<ActionMap> DueMaps = [];

    readonly List<InputAction> actions = [];

    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled => EnabledMaps.Contains(this);

    /// <summary>When set, only the bindings whose path begins so are heeded.</summary>
    public string? PathFilter { get; set; }

    /// <summary>When set, only these devices are heeded.</summary>
    public IReadOnlySet<InputDevice>? Devices { get; set; }

    public InputAction Add(string actionName, ActionKind kind, params Binding[] bindings)
    {
        var action = new InputAction(actionName, kind, bindings);
        actions.Add(action);
        return action;
    }

    public void Enable()
    {
        if (Enabled) return;

        EnabledMaps.Add(this);
        foreach (var action in actions) action.Arm();
    }

    /// <summary>Cancels whatever is held, so that nobody is left walking.</summary>
    public void Disable()
    {
        if (!EnabledMaps.Remove(this)) return;

        foreach (var action in actions) action.Stop();
    }

    internal bool Heeds(Binding binding) =>
        (Devices?.Contains(binding.Device) ?? true) && binding.Path.StartsWith(PathFilter ?? "", StringComparison.Ordinal);

    internal static void UpdateAll()
    {
        // A listener may enable or disable maps, its own among them.
        DueMaps.Clear();
        DueMaps.AddRange(EnabledMaps);
        foreach (var map in DueMaps)
        {
            foreach (var action in map.actions)
            {
                if (map.Enabled) action.Update(map);
            }
        }
    }

    internal static void ForgetAll() => EnabledMaps.Clear();
}
