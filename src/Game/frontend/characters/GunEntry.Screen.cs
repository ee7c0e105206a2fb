namespace Marrowclatch.Game;

public sealed partial class GunEntry
{
    /// <summary>What stands for the gun in the strip of the menu scene.</summary>
    public GunWidgets Widgets = null!;

    public string ButtonName => field ??= $"{Name}Button";

    public string TitleKey => field ??= $"gun_{Name.ToLowerInvariant()}_title";
}

/// <summary>A gun's place in the strip. The button's own image is the highlight, and a full slider shows it as owned.</summary>
public sealed record GunWidgets(Image Display, Button Button, Image Picture, Slider Slide, Entity Marker, Entity Lock);
