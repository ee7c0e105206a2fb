namespace Marrowclatch.Engine;

/// <summary>A control that acts on a click, or on the submit key while it is selected.</summary>
public class Button : Selectable, IPointerClick, ISubmit
{
    public event Action? Clicked;

    /// <summary>The first label on the button.</summary>
    public Label? Caption => Entity.GetBelow<Label>(includeInactive: true);

    /// <summary>Does what a click does, if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable) Act();
    }

    public void OnPointerClick(UiPointer pointer) => Click();

    public void OnSubmit()
    {
        Flash();
        Click();
    }

    protected virtual void Act() => Clicked?.Invoke();
}
