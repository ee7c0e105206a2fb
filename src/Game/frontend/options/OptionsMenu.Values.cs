namespace Marrowclatch.Game;

// Carries the values between the rows and the menu object's fields.
public sealed partial class OptionsMenu
{
    /// <summary>The controls are being set by the code, so their changes are not the player's.</summary>
    bool loading;

    /// <summary>Loaded values are being taken within their sliders. The files are left to the menu's next save.</summary>
    bool refitting;

    /// <summary>Makes every control show its field.</summary>
    public void LoadSettings()
    {
        Log.Info("Loading Settings for options menu");
        loading = true;
        foreach (var row in Rows.Where(HasField))
        {
            row.Value = FieldOf(row.Setting);
            switch (row.Control, row.Value)
            {
                case (Toggle toggle, bool on): toggle.IsOn = on; break;
                case (Slider slider, float position): slider.Value = position; break;
                case (Dropdown dropdown, int index): dropdown.Value = index; break;
                case (var button, Color color): button.Image.Color = color.WithAlpha(1); break;
            }
        }

        loading = false;
        BringWithinSliders();
        TintSamples();
    }

    /// <summary>
    /// A value that its slider cannot reach, such as the stronger screen shake of a first start, is taken to the slider's
    /// end as if the player had moved it there. A 0 stays as it is, for it is never shown as a change.
    /// </summary>
    void BringWithinSliders()
    {
        // The aiming cursor shows while the player tries a cursor option, not when a file asks for one.
        var aiming = menu.displayAimingInMenu;
        refitting = true;
        foreach (var row in Rows)
        {
            if (row is not { Control: Slider slider, Value: float loaded } || loaded == 0 || loaded == slider.Value) continue;

            ValueChange(slider.Value);
            SliderUpdate(row);
        }

        refitting = false;
        menu.displayAimingInMenu = aiming;
    }

    /// <summary>Whether every row still holds what its field does.</summary>
    public bool LoadCheck()
    {
        Log.Info("Load Check");
        var same = Rows.Where(HasField).All(row => FieldOf(row.Setting).Equals(row.Value));
        Log.Info($"{same}");
        return same;
    }

    /// <summary>Writes the player's choice into the row's field, and saves. False where there was nothing to write.</summary>
    bool SendSetting<T>(OptionRow row, T value)
    {
        if (loading || !HasField(row)) return false;

        Log.Info($"Searching for variable: ({row.Setting.variableToAffect}) in menu script");
        row.Value = menu.Fields.Ref<T>(row.Setting.ShownField) = value;
        if (row.Setting.type == SettingType.SliderAud) menu.ApplyMixerLevels();
        MarkChange(row.Setting.title);
        if (!refitting) menu.Save();
        return true;
    }

    static bool HasField(OptionRow row)
    {
        var name = row.Setting.variableToAffect;
        var found = menu.Fields.Has(name);
        if (!found) Log.Info($"cannot find variable of name: {name} in the menu script");
        return found;
    }

    static object FieldOf(Setting setting) => setting.type switch
    {
        SettingType.Button => menu.Fields.Ref<bool>(setting.ShownField),
        SettingType.Dropdown => menu.Fields.Ref<int>(setting.ShownField),
        SettingType.Color => menu.Fields.Ref<Color>(setting.ShownField),
        _ => menu.Fields.Ref<float>(setting.ShownField),
    };
}
