namespace Marrowclatch.Game;

/// <summary>The empty options panel of a scene, which its <see cref="OptionsMenu"/> fills.</summary>
public static class OptionsPanel
{
    /// <summary>The pixel size that, zoomed, matches the other screens.</summary>
    public const float Pixel = Image.UsualPixelSize / Zoom;

    const float Width = 1540, Height = 900;
    const float FrameReach = 20, ScrollbarRoom = 72;

    /// <summary>The rows' small print must be legible in the smallest window.</summary>
    const float Zoom = 1.5f;

    public static VolumeMenu Add(UiRect canvas)
    {
        var root = canvas.AddBox("OptionRectMask").Hidden();

        // Tall enough to cover the screen all the way up.
        var background = root.AddFill("Background", Color.Clear).Sized(canvas.Width, 3 * canvas.Height);
        var panel = root.AddFill("OptionsMenu", Color.Clear).Sized(Width, Height).At(-Zoom * ScrollbarRoom / 2, 0);
        panel.AddImage("Frame", "ui_panel", Pixel).Inset(-FrameReach, -FrameReach, -FrameReach - ScrollbarRoom, -FrameReach);
        panel.Entity.LocalScale = new Vector2(Zoom);

        var ambience = new AudioSource { Group = SoundGroup.Ambient, Loop = true, IgnoresPause = true };
        ambience.Clip = Sounds.Get("ambient_river");
        var options = new OptionsMenu { AmbientSample = ambience, backgroundOb = background.Entity };
        panel.With(ambience).With(options);
        return new Entity("Volume Menu").Add(new VolumeMenu(root.Entity, options, background));
    }
}
