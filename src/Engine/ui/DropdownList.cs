/*
 * Builds a dropdown's list on a new canvas one order above the dropdown's own. A row's click goes
 * to Choose, while a click on the sheet, Escape, the pad's east button or a dropdown that is no
 * longer usable just closes the list. These all go through Dropdown.Close, which destroys this
 * canvas and drops the dropdown's reference to it.
 */
namespace Marrowclatch.Engine;

/// <summary>
/// The open list of a dropdown. It stands on a canvas of its own, where no mask cuts it off, over a clear sheet that closes it
/// on a click anywhere else.
/// </summary>
sealed class DropdownList(Dropdown dropdown) : Component, IPointerClick
{
    const int MostRowsShown = 8;
    const float Padding = 20;
    const float ScrollbarWidth = 32;

    /// <summary>
    /// Needs at least one option, as Dropdown.Act ensures, because Build indexes the chosen row.
    /// </summary>
    public static DropdownList Open(Dropdown dropdown)
    {
        var order = dropdown.Entity.GetAbove<Canvas>()?.Order ?? 0;
        var list = Canvas.Create("Dropdown List", order + 1).Entity.Add(new DropdownList(dropdown));
        // Added before the panel, so it is drawn beneath it and hit only where nothing in front
        // catches the pointer.
        list.AddFill("Sheet", Color.Clear);
        list.Build();
        return list;
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (pointer.Over?.Parent == Entity) dropdown.Close();
    }

    protected override void OnFrame()
    {
        if (!dropdown.IsUsable || Input.WentDown(Key.Escape) || Input.WentDown(PadButton.East)) dropdown.Close();
    }

    void Build()
    {
        var button = dropdown.Box.CanvasBounds;
        var count = dropdown.Options.Count;
        var height = Math.Min(count, MostRowsShown) * button.Size.Y + 2 * Padding;
        // Opens downwards if there is room, otherwise upwards. Three rows of 60 make a height of
        // 220; below a button from -600 to -540 that would reach -820, past the canvas's -720, so
        // the top goes to -320 and the list ends at the button's upper edge.
        var top = button.Min.Y - height >= Canvas.Area.Min.Y ? button.Min.Y : MathF.Min(button.Max.Y + height, Canvas.Area.Max.Y);
        var panel = this.AddImage("Panel", UiSkin.List).Sized(button.Size.X, height).Pivoted(Anchor.Top);
        panel.At(button.Centre.X, top);

        var view = panel.AddScrollView("View", count * button.Size.Y).Stretched(Padding);
        if (count > MostRowsShown)
        {
            view.Inset(Padding, Padding, Padding + ScrollbarWidth, Padding);
            view.Scrollbar = panel.AddScrollbar("Scrollbar").Sized(ScrollbarWidth, view.Box.Height)
                .Docked(Anchor.Right, -Padding);
            view.Scrollbar.Navigation = Navigation.None;
        }

        var rows = Enumerable.Range(0, count).Select(index => AddRow(view.Content, index, button.Size.Y)).ToArray();
        UiLayout.LinkColumn([.. rows.Where(row => row.Interactable)]);
        rows[dropdown.Value].Select();
        view.Reveal(rows[dropdown.Value].Box);
    }

    Button AddRow(UiRect content, int index, float height)
    {
        var option = dropdown.Options[index];
        var row = content.AddFill(option, UiSkin.ListHighlight).Sized(content.Width, height)
            .Docked(Anchor.Top, 0, -index * height).AsButton(() => Choose(index));
        var unlit = new Look(Color.Clear);
        row.Looks = Looks.Tinted with { Rest = unlit, Hover = Look.Plain, Disabled = unlit };
        row.Interactable = dropdown.IsAvailable?.Invoke(index) ?? true;
        // Explicit links without neighbours cannot lead to controls outside the list.
        row.Navigation = Navigation.To();

        var label = row.AddCaption(option, dropdown.Caption?.FontSize * dropdown.Entity.Scale.Y).Aligned(TextAlign.Left);
        label.Color = !row.Interactable ? UiSkin.DimText : index == dropdown.Value ? UiSkin.ChosenText : UiSkin.Text;
        return row;
    }

    void Choose(int index)
    {
        // Closing first means that handlers of Changed find the list already gone.
        dropdown.Close();
        dropdown.Value = index;
    }
}
