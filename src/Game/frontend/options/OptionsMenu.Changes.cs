namespace Marrowclatch.Game;

// What a change does beyond storing a value.
public sealed partial class OptionsMenu
{
    const string CursorGraphic = "Aim Cursor Graphic", CursorSize = "Aim Cursor Size";
    const string CursorOutline = "Aim Cursor Outline", CursorColor = "Aiming Cursor Color";

    /// <summary>The least time between the sounds by which the effects slider is heard.</summary>
    const float SampleSoundRest = 0.15f;

    float nextSampleSound;

    /// <summary>The value that a slider reported last.</summary>
    public float slideVal { get; private set; }

    /// <summary>Lets the ambient slider be heard: the menu has no ambience, and a paused run holds its own.</summary>
    public required AudioSource AmbientSample { get; init; }

    /// <summary>Sets the flags that are saved with a value, or that ask the menu object to apply it.</summary>
    static void MarkChange(string title)
    {
        menu.changedRes |= title is "Windowed Mode" or "Windowed Resolution";
        menu.alteredEnemyOutlines |= title == "Enemy Outlines";
        menu.alteredCursorOutline |= title == CursorOutline;
        menu.alteredBloom |= title == "Bloom Amount";
        menu.alteredBrightness |= title == "Game Brightness";
        menu.bugSplatCheck &= title != "Disable Bug Splatters";
        menu.displayAimingInMenu = title is CursorGraphic or CursorSize or CursorOutline or CursorColor;
        if (menu.displayAimingInMenu) menu.ApplyCursorSettings();
    }

    void Toggle(OptionRow row, bool on) => SendSetting(row, on);

    void DropDownValueChange(OptionRow row, int index) => SendSetting(row, index);

    public void ValueChange(float i) => slideVal = i;

    void SliderUpdate(OptionRow row)
    {
        if (row.Setting.type == SettingType.SliderAud)
            Log.Info($"trying to set variable: {row.Setting.prefix.ToLowerInvariant()}Slide");
        if (!SendSetting(row, slideVal)) return;

        if (row.Setting.variableToAffect == nameof(menu.overlayStrength)) ShowTints();
        if (row.Setting.prefix != "SFX" || Clock.RealNow < nextSampleSound) return;

        nextSampleSound = Clock.RealNow + SampleSoundRest;
        menu.soundEffects.PlayOnce(menu.buttonClickSound);
    }

    void ColorToggle(OptionRow row)
    {
        var bar = row.Bar!;
        var opens = !bar.On;
        CloseBars();
        menu.displayAimingInMenu = row.Setting.title == CursorColor;
        if (!opens) return;

        bar.On = true;
        bar.Position = row.Control.Box.CanvasBounds.At(Anchor.BottomRight);
        bar.BringToFront();
        bar.NeedChild("Color Select 1").Need<Button>().Select();
        menu.AddToEscape(bar, () => ColorToggle(row));
    }

    void PickCol(OptionRow row, Color col)
    {
        row.Control.Image.Color = col;
        SendSetting(row, col);
        ShowTints();
        Log.Info("Set event system back to the parent color bar");
        CloseBars();
    }

    /// <summary>Hides the open swatch bar, which hands the selection back to its colour button.</summary>
    void CloseBars()
    {
        foreach (var row in Rows)
        {
            if (row.Bar is not { On: true } bar) continue;

            if (UiEvents.Selected?.IsInside(bar) == true) row.Control.Select();
            bar.On = false;
            menu.menusToEscape.Remove(bar);
        }
    }

    void ShowTints()
    {
        TintSamples();
        if (menu.InMenuScene) return;

        menu.ColourOverlay();
        OverlayMaker.instance.UpdateVisuals();
    }

    void TintSamples()
    {
        foreach (var row in Rows) row.Sample?.Color = OverlayMaker.Blend(row.Control.Image.Color, menu.overlayStrength);
    }

    void FollowControls()
    {
        var hearsAmbience = false;
        foreach (var row in Rows)
        {
            hearsAmbience |= row.Setting.prefix == "Ambient" && row.Control.IsSelected;
            if (row.Control is Dropdown { IsOpen: false }) menu.menusToEscape.Remove(row.Control.Entity);
        }

        if (hearsAmbience == AmbientSample.IsPlaying) return;

        if (hearsAmbience) AmbientSample.Play();
        else AmbientSample.Stop();
    }
}
