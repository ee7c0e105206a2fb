namespace Marrowclatch.Engine;

/// <summary>A button that is on or off, and shows a mark while it is on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, whether the player or the code made it.</summary>
    public event Action<bool>? Changed;

    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            field?.Enabled = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Mark?.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
