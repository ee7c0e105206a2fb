namespace Marrowclatch.Engine;

public enum ControlState { Rest, Hover, Pressed, Disabled }

/// <summary>A control: it shows its state, takes the selection when pressed, and passes it on to its neighbours.</summary>
public class Selectable : UiElement, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IMove
{
    const float PressFlashTime = 0.1f;

    bool hovered;
    bool held;
    float flashEnd;

    /// <summary>The control's own switch; see <see cref="IsUsable"/> for the whole truth.</summary>
    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; }

    public Looks Looks { get; set; } = Looks.Tinted;

    /// <summary>The graphic that shows the state: the entity's own unless another is given.</summary>
    public Graphic? Face
    {
        get => field ?? (Entity is null ? null : Face = Get<Graphic>());
        set
        {
            field?.Owner = null;
            field = value;
            field?.Owner = this;
        }
    }

    /// <summary>The face, for the usual control whose face is an image.</summary>
    public Image Image => Face as Image ?? Need<Image>();

    /// <summary>Running, interactable, and in no locked group.</summary>
    public bool IsUsable => IsRunning && Interactable && !IsInLockedGroup;

    public bool IsSelected => UiEvents.Selected == Entity;

    public ControlState State =>
        !Interactable || IsInLockedGroup ? ControlState.Disabled
        : held || Clock.RealNow < flashEnd ? ControlState.Pressed
        : (UiEvents.IsNavigating ? IsSelected : hovered) ? ControlState.Hover
        : ControlState.Rest;

    internal Look Look => !IsRunning || Face is null ? Look.Plain : State switch
    {
        ControlState.Hover => Looks.Hover,
        ControlState.Pressed => Looks.Pressed,
        ControlState.Disabled => Looks.Disabled,
        _ => Looks.Rest,
    };

    bool IsInLockedGroup
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Get<UiGroup>() is { Enabled: true, Interactable: false }) return true;
            }
            return false;
        }
    }

    public void Select() => UiEvents.Select(Entity);

    public void OnPointerEnter(UiPointer pointer) => hovered = true;

    public void OnPointerExit(UiPointer pointer) => hovered = false;

    public virtual void OnPointerDown(UiPointer pointer)
    {
        held = IsUsable;
        if (held && Navigation.Mode != NavigationMode.None) Select();
    }

    public void OnPointerUp(UiPointer pointer) => held = false;

    public virtual void OnMove(Vector2 direction) => Navigation.Neighbour(this, direction)?.Select();

    protected override void OnSwitchOff() => hovered = held = false;

    /// <summary>Looks pressed for a moment, as a key has no pointer to hold the control down.</summary>
    private protected void Flash() => flashEnd = Clock.RealNow + PressFlashTime;
}
