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

    internal static void UpdateAll()
    {
        // A listener may enable or disable maps, its own among them.
        DueMaps.Clear();
        DueMaps.AddRange(EnabledMaps);
        foreach (var map in DueMaps)
        {
            foreach (var action in map.actions)
            {
                if (map.Enabled) action.Update();
            }
        }
    }

    internal static void ForgetAll() => EnabledMaps.Clear();
}
