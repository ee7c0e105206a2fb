/*
 * Gathers the look of the ready-made controls in one place, so that a control names a sprite or
 * colour here rather than repeating its value. The sprite names are compile-time constants, while
 * the colours are built once, when the class is first used, and cannot be reassigned.
 */
namespace Marrowclatch.Engine;

/// <summary>The sprites and colours that ready-made controls are built from.</summary>
public static class UiSkin
{
    public const string Button = "ui_button";
    public const string Track = "ui_slider_track";
    public const string BarFrame = "ui_bar_frame";
    public const string BarFill = "ui_bar_fill";
    public const string SliderHandle = "ui_slider_handle";
    public const string ScrollHandle = "ui_scroll_handle";
    public const string Checkbox = "ui_checkbox";
    public const string Check = "ui_check";
    public const string Arrow = "ui_arrow";
    /// <summary>
    /// The names of this one and of List do not echo their members, so search for the value too
    /// before renaming art.
    /// </summary>
    public const string ScrollTrack = "ui_inset";
    public const string List = "ui_panel_small";
    public const string StickBase = "ui_stick_base";
    public const string StickKnob = "ui_stick_knob";

    public static readonly Color Text = new(1, 0.98f, 0.94f);
    public static readonly Color DimText = new(0.45f, 0.44f, 0.55f);
    public static readonly Color ChosenText = new(1, 0.85f, 0.29f);
    public static readonly Color Accent = new(0.55f, 0.78f, 0.25f);
    public static readonly Color ListHighlight = new(0.29f, 0.27f, 0.39f);
}
