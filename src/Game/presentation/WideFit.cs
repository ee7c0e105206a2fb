namespace Marrowclatch.Game;

/// <summary>Fits its panel to 16:9 once, keeping the side along which the screen is shorter.</summary>
public sealed class WideFit : Component
{
    static readonly Vector2 Shape = new(16, 9);

    protected override void OnStart()
    {
        var gameRect = Need<UiRect>();
        if (Display.Width < Display.Height) gameRect.Height = gameRect.Width / Shape.X * Shape.Y;
        else if (Display.Width > Display.Height) gameRect.Width = gameRect.Height / Shape.Y * Shape.X;
    }
}
