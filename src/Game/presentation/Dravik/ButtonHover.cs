namespace Marrowclatch.Game;

/// <summary>The hover feedback of an interface element.</summary>
public sealed partial class ButtonHover : Component
{
    /// <summary>What the description popup shows for the element.</summary>
    public string hoverText = "";
}
