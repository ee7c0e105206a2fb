namespace Marrowclatch.Engine;

/// <summary>A button that shows one of several options and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    DropdownList? list;

    /// <summary>Raised on every change, whether the player or the code made it.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            ShowChoice();
            if (field != before) Changed?.Invoke(field);
        }
    }

    /// <summary>Says which options may be chosen; all may unless it is set.</summary>
    public Predicate<int>? IsAvailable { get; set; }

    /// <summary>While a list is open, the Escape key belongs to it.</summary>
    public static bool AnyIsOpen => World.Find<DropdownList>() is not null;

    public bool IsOpen => list is not null;

    public void Close()
    {
        if (list is null) return;

        var heldSelection = UiEvents.Selected?.IsInside(list.Entity) ?? true;
        list.Entity.On = false;
        list.Entity.Destroy();
        list = null;
        if (heldSelection && IsRunning) Select();
    }

    protected override void Act()
    {
        if (Options.Count > 0) list ??= DropdownList.Open(this);
        base.Act();
    }

    protected override void OnCreate() => ShowChoice();

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Close();
    }

    void ShowChoice()
    {
        if (Entity is not null) Caption?.Text = Options.Count > 0 ? Options[Value] : "";
    }
}
