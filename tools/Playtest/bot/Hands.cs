namespace Marrowclatch.Playtest;

/// <summary>The bot's keyboard and mouse: all that it ever does to the game.</summary>
static class Hands
{
    const float LeastTilt = 0.3f;

    /// <summary>Keeps the pointer in the middle of the screen, clear of whatever the display shows at its edges.</summary>
    const float AimReach = 420;

    public static void Steer(Vector2 direction)
    {
        InputFeed.Set(Key.W, direction.Y > LeastTilt);
        InputFeed.Set(Key.S, direction.Y < -LeastTilt);
        InputFeed.Set(Key.D, direction.X > LeastTilt);
        InputFeed.Set(Key.A, direction.X < -LeastTilt);
    }

    public static void Roll() => InputFeed.Tap(Key.Space);

    /// <summary>Fires at a point of the world, or holds fire when there is none.</summary>
    public static void Shoot(Vector2? target)
    {
        InputFeed.Set(MouseButton.Left, target is not null);
        if (target is not { } point) return;

        var player = Camera.WorldToCanvas(Character.instance.Position);
        InputFeed.MovePointer(player + (Camera.WorldToCanvas(point) - player).Limited(AimReach));
    }

    /// <summary>Moves onto an element, and clicks it when called again with the pointer there.</summary>
    public static void Click(Entity element)
    {
        const float Near = 40;
        if (Input.Pointer.DistanceTo(element.Position) < Near) InputFeed.Tap(MouseButton.Left);
        InputFeed.MovePointer(element.Position);
    }

    public static void LetGo()
    {
        Steer(Vector2.Zero);
        Shoot(null);
    }
}
