namespace Marrowclatch.Playtest;

/// <summary>
/// The screenshots of one area of the game. To add some, derive a class named AREAShots: each of its public methods is a
/// script, which gets a freshly booted game, plays it, and calls <see cref="Snap"/> to write AREA-NAME.png.
/// </summary>
abstract class Shots
{
    const float FrameLength = 1f / 60;
    const float LongestWait = 60;

    /// <summary>Where the pointer waits in a run, so that it does not hide the player in the middle of the picture.</summary>
    static readonly Vector2 PointerRest = new(560, 40);

    /// <summary>The studio that runs the script sets this.</summary>
    public Sitting Sitting { private get; set; } = null!;

    /// <summary>Whether any picture whose name starts so was asked for; a long script may skip the others.</summary>
    public Predicate<string> Wants { protected get; set; } = _ => true;

    /// <summary>Starts the game again on the same saves. <paramref name="prepare"/> runs before any object is created.</summary>
    protected void Restart(bool touch = false, Action? prepare = null) => Sitting.Boot(touch, prepare);

    /// <summary>Photographs the last frame; <paramref name="retouch"/> may add to the picture first.</summary>
    protected void Snap(string name, Action<DrawList>? retouch = null)
    {
        var picture = GameHost.Draw();
        retouch?.Invoke(picture);
        Sitting.Save(name, picture);
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GameHost.Frame(FrameLength);
            var isFighting = !Menu.sharedMenuAccess.InMenuScene && Clock.TimeScale > 0;
            if (isFighting && Input.Pointer == Vector2.Zero) InputFeed.MovePointer(PointerRest);
        }
    }

    protected static void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    protected static void WaitUntil(Func<bool> condition, float atMost = LongestWait)
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > atMost) throw new TimeoutException($"Still waiting after {atMost} s.");
            Frames(1);
        }
    }

    /// <summary>Returns when the map is in full view. Only a newcomer gets the control hints and the dodge tutorial.</summary>
    protected static void StartRun(string map = "The Field", bool asNewcomer = false)
    {
        var menu = Menu.sharedMenuAccess;
        menu.currentName = map;
        menu.LoadLevel();
        WaitUntil(() => !menu.InMenuScene && menu.transitionScr is not { callTransition: true });
        menu.dodgeRolled = menu.Fields.Ref<bool>("previousDodgeRolled") = menu.shownControlsMenu = !asNewcomer;
    }

    protected static void Press(Key key)
    {
        InputFeed.Tap(key);
        Frames(2);
    }

    protected static void Press(PadButton button)
    {
        InputFeed.Tap(button);
        Frames(2);
    }

    protected static void Hold(Key key, float seconds)
    {
        InputFeed.Set(key, true);
        Wait(seconds);
        InputFeed.Set(key, false);
    }

    /// <summary>Moves the pointer to a place on the canvas.</summary>
    protected static void Point(Vector2 place)
    {
        InputFeed.MovePointer(place);
        Frames(2);
    }

    /// <summary>Moves the pointer onto an interface element; see <see cref="Find"/>.</summary>
    protected static void Point(string path) => Point(Find(path).Position);

    protected static void Click(Vector2 place)
    {
        Point(place);
        InputFeed.Tap(MouseButton.Left);
        Frames(2);
    }

    protected static void Click(string path) => Click(Find(path).Position);

    /// <summary>An active object by its name, or by a path such as "CharacterSelect/BackButton" that starts anywhere.</summary>
    protected static Entity Find(string path) =>
        World.Roots.SelectMany(WithDescendants).Select(entity => entity.Name == path ? entity : entity.Child(path))
            .FirstOrDefault(entity => entity is { IsActive: true })
        ?? throw new InvalidOperationException($"No active object is called {path}.");

    static IEnumerable<Entity> WithDescendants(Entity entity) => entity.Children.SelectMany(WithDescendants).Prepend(entity);
}
