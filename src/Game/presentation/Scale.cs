/*
 * Acts once, at start: the display's proportions choose which side of the panel is kept, and the
 * other is worked out from it, so a later change of display is not followed.
 */
namespace Marrowclatch.Game;

/// <summary>Fits its panel to 16:9 once, keeping the side along which the screen is shorter.</summary>
public sealed class Scale : Component
{
    static readonly Vector2 Shape = new(16, 9);

    protected override void OnStart()
    {
        var gameRect = Need<UiRect>();
        Log.Info($"ratio of height: {Display.Height / Shape.Y}");
        Log.Info($"ratio of width: {Display.Width / Shape.X}");
        if (Display.Width < Display.Height)
        {
            Log.Info("width lesser than height");
            // A width of 1600 gives 1600 / 16 * 9 = 900.
            gameRect.Height = gameRect.Width / Shape.X * Shape.Y;
        }
        else if (Display.Width > Display.Height)
        {
            Log.Info("width greater than height");
            gameRect.Width = gameRect.Height / Shape.Y * Shape.X;
        }
        else
        {
            Log.Info("width equal to height");
        }
    }
}
