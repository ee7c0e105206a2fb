/*
 * Gives interface tests a canvas and the moves of a player, each of which runs the frames needed
 * for it to take effect. Since game time stands still, whatever these tests see working does not
 * depend on it.
 */
namespace Marrowclatch.Tests;

/// <summary>An empty canvas with game time stopped, and a player's hands.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Screen = Canvas.Create("Canvas");
        Clock.TimeScale = 0;
        InputFeed.MovePointer(Canvas.Area.Min);
    }

    protected Canvas Screen { get; }

    protected static void Point(Vector2 place)
    {
        InputFeed.MovePointer(place);
        Frames();
    }

    protected static void Click(Vector2 place) => Drag(place, place);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        // The button goes down before the pointer moves, so both reach the same frame and the
        // press lands on the starting place.
        InputFeed.Set(MouseButton.Left, true);
        Point(from);
        Point(to);
        InputFeed.Set(MouseButton.Left, false);
        Frames();
    }

    protected static void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputFeed.Tap(key);
            Frames(2);
        }
    }
}
