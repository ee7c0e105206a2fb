using System.Collections;

namespace Marrowclatch.Game;

/// <summary>The player's input actions. The menu object and the player each own a set, and switch it on and off alone.</summary>
public sealed partial class PlayerControls : IEnumerable<InputAction>, IDisposable
{
    public GameplayActions Gameplay { get; } = new();

    /// <summary>There are none: keyboard, mouse and gamepad all work at once.</summary>
    public IReadOnlyList<string> controlSchemes => [];

    public IEnumerable<Binding> bindings => this.SelectMany(action => action.Bindings);

    public string? bindingMask { get => Gameplay.PathFilter; set => Gameplay.PathFilter = value; }

    public IReadOnlySet<InputDevice>? devices { get => Gameplay.Devices; set => Gameplay.Devices = value; }

    public void Enable() => Gameplay.Enable();

    public void Disable() => Gameplay.Disable();

    public void Dispose() => Disable();

    public InputAction? FindAction(string name, bool mustExist = false) =>
        Gameplay.Actions.FirstOrDefault(action => action.Name == name)
        ?? (mustExist ? throw new KeyNotFoundException($"There is no input action \"{name}\".") : null);

    /// <summary>The first of <see cref="bindings"/> whose path begins with the mask, and its action; -1 for none.</summary>
    public int FindBinding(string mask, out InputAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(Matches));
        return bindings.ToList().FindIndex(Matches);

        bool Matches(Binding binding) => binding.Path.StartsWith(mask, StringComparison.Ordinal);
    }

    public bool Contains(InputAction action) => Gameplay.Actions.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => Gameplay.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The actions of a run, and the controls that they are bound to.</summary>
    public sealed partial class GameplayActions : ActionMap
    {
        internal GameplayActions() : base("Gameplay")
        {
            Move = Add("Move", ActionKind.Value,
                Binding.Stick(PadSide.Left),
                Binding.Keys(Key.W, Key.S, Key.A, Key.D),
                Binding.Keys(Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow));
            Aim = Add("Aim", ActionKind.Value, Binding.Stick(PadSide.Right));
            FireGun = Add("Fire Gun", ActionKind.Value, Binding.Trigger(PadSide.Right), MouseButton.Left, MouseButton.Right);
            Pause = Add("Pause", ActionKind.Button, PadButton.West);
            Dodge = Add("Dodge", ActionKind.Button, PadButton.South);
            ControllerActive = Add("ControllerActive", ActionKind.PassThrough,
                Binding.DPad, Binding.Stick(PadSide.Left), Binding.Stick(PadSide.Right),
                PadButton.East, PadButton.North, PadButton.South, PadButton.West,
                PadButton.LeftShoulder, PadButton.RightShoulder,
                PadButton.LeftStickPress, Binding.Trigger(PadSide.Left),
                PadButton.RightStickPress, Binding.Trigger(PadSide.Right),
                PadButton.Select, PadButton.Start);
            ShowInfo = Add("ShowInfo", ActionKind.Button, Key.Tab, PadButton.East);
        }

        public InputAction Move { get; }
        public InputAction Aim { get; }
        public InputAction FireGun { get; }
        public InputAction Pause { get; }
        public InputAction Dodge { get; }

        /// <summary>Performed by any touch of a gamepad.</summary>
        public InputAction ControllerActive { get; }

        public InputAction ShowInfo { get; }

        public ActionMap Get() => this;
    }
}
