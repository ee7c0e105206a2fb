/*
 * Builds the control for an option row and wires its events to the code that stores the value.
 * MakeSetting chooses a builder by the setting's type; the builder hangs the control on the row's
 * background, and its handlers capture that row, so one set of handler methods serves the whole
 * menu. Values are not set here: LoadSettings fills the controls in once the rows exist.
 */
namespace Marrowclatch.Game;

// The control of each kind of row.
public sealed partial class OptionsMenu
{
    const float rowH = OptionRow.rowH;
    const float SquareSide = rowH - 2 * Margin;
    const int SwatchCount = 13;

    /// <summary>White, then twelve hues around the wheel, which leave out pure red.</summary>
    public static Color SwatchColor(int index)
    {
        // Red, green and blue follow the same clamped wave, shifted. Index 1 gives sixths of about
        // 0.46, hence (1, 0.46, 0), an orange; index 0 would give pure red, and white takes its
        // place.
        var sixths = 6f * index / SwatchCount;
        return index == 0 ? Color.White : new(Channel(0), Channel(4), Channel(2));

        float Channel(int shift) => Maths.Clamp01(MathF.Abs((sixths + shift) % 6 - 3) - 1);
    }

    OptionRow MakeSetting(Setting setting, UiRect parent)
    {
        var row = new OptionRow(setting, parent);
        row.Control = setting.type switch
        {
            SettingType.Button => AddToggle(row).Sized(SquareSide, SquareSide),
            SettingType.Dropdown => AddDropdown(row).Sized(parent.Width / 2, rowH / 1.5f),
            SettingType.Color => AddColorButton(row, parent),
            _ => AddSlider(row, parent),
        };
        return row;
    }

    Button AddToggle(OptionRow row) => row.Background.AddToggle(row.Setting.title, on => Toggle(row, on)).Clicking();

    Slider AddSlider(OptionRow row, UiRect parent)
    {
        // The size must be set before AddSampleBox, which takes rowH off the width it finds.
        var slider = row.Background.AddSlider(row.Setting.title).Sized(parent.Width / 2, rowH / 2);
        if (row.Setting.Sample != "") AddSampleBox(slider).AddImage("Sample", row.Setting.Sample).Stretched(4).KeepingAspect();
        (slider.Min, slider.Max) = row.Setting.Range;
        slider.WholeNumbers = row.Setting.title == CursorGraphic;
        if (row.Setting.type == SettingType.SliderAud) Log.Info("Set slider in Make Setting Function");

        // First the value, so that the row always reads the new one.
        slider.Changed += ValueChange;
        slider.Changed += _ => SliderUpdate(row);
        return slider;
    }

    Dropdown AddDropdown(OptionRow row)
    {
        // The field stores an index into this list, and a dropdown row gets the resolutions
        // whatever its title.
        string[] sizes = [.. Menu.FittingResolutions().Select(size => $"{size.X} x {size.Y}")];
        var dropdown = row.Background.AddDropdown($"{row.Setting.title} Dropdown", sizes);
        dropdown.Changed += index => DropDownValueChange(row, index);
        // Registers the open list so that escape can close it; FollowControls drops the entry once
        // the list is shut.
        dropdown.Clicking().Clicked += () => menu.AddToEscape(dropdown.Entity, dropdown.Close);
        return dropdown;
    }

    Button AddColorButton(OptionRow row, UiRect parent)
    {
        var button = row.Background.AddImage(row.Setting.title, "ui_option_swatch", OptionsPanel.Pixel)
            .Sized(parent.Width / 2, rowH / 2).AsButton(() => ColorToggle(row)).Clicking();
        button.AddImage("Rim", "ui_option_chip", OptionsPanel.Pixel).Stretched(0).ClickThrough();
        if (row.Setting.Sample != "")
        {
            var mount = AddSampleBox(button).AddImage("Mount", "ui_option_mount", OptionsPanel.Pixel).Stretched(0);
            row.Sample = mount.AddImage("Sample", row.Setting.Sample).Stretched(8).KeepingAspect();
        }

        // Hung on the parent, not the row, and hidden until ColorToggle moves it to the button.
        row.Bar = ColorGen(row, parent).Hidden().Entity;
        return button;
    }

    /// <summary>Shortens a control to make room for a sample on its left.</summary>
    static UiRect AddSampleBox(Selectable control)
    {
        control.Box.Width -= rowH;
        return control.AddBox("Sample Box").Sized(rowH - Margin, rowH - Margin).Docked(Anchor.Left, -rowH).ClickThrough();
    }

    /// <summary>A colour row's bar of swatches, which run leftward from white.</summary>
    Image ColorGen(OptionRow row, UiRect parent)
    {
        // Pivoted at its top right because ColorToggle puts the bar at the button's bottom right
        // corner.
        var bar = parent.AddImage($"{row.Setting.title} Bar", UiSkin.List).Pivoted(Anchor.TopRight)
            .Sized(SwatchCount * SquareSide + 2 * Margin, SquareSide + 2 * Margin);
        // The query is lazy: LinkRow's argument below runs it, once, and a second pass would build
        // every swatch again.
        var swatches = Enumerable.Range(0, SwatchCount).Select(index =>
            bar.AddImage($"Color Select {index + 1}", "ui_option_swatch", OptionsPanel.Pixel).Sized(SquareSide, SquareSide)
                .Tinted(SwatchColor(index)).Docked(Anchor.Right, -Margin - index * SquareSide)
                .AsButton(() => PickCol(row, SwatchColor(index))).Clicking());
        UiLayout.LinkRow([.. swatches.Reverse()]);
        return bar;
    }
}
