namespace Marrowclatch.Playtest;

/// <summary>
/// The screenshots of one area of the game. To add some, derive a class named AREAShots: each of its public methods is a
/// script, which gets a freshly booted game, plays it, and calls <see cref="Snap"/> to write AREA-NAME.png.
/// </summary>
abstract class Shots : Driver
{
    /// <summary>Enough for a queue of medals to pass, or for a passive to charge.</summary>
    protected const float LongWait = 60;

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

    /// <summary>Returns when the map is in full view. Only a newcomer gets the control hints and the dodge tutorial.</summary>
    protected static void StartRun(string map = "The Field", bool asNewcomer = false)
    {
        EnterMap(map);
        var menu = TheMenu;
        menu.dodgeRolled = menu.Fields.Ref<bool>("previousDodgeRolled") = menu.shownControlsMenu = !asNewcomer;
    }

    /// <summary>Waits with the player kept at full health, and with the bot at the controls if one is given.</summary>
    protected static void Endure(Func<bool> until, Bot? bot = null, float atMost = LongWait)
    {
        var player = Character.instance;
        WaitUntil(() =>
        {
            player.health = player.maxHealth;
            bot?.Play();
            return until();
        }, atMost);
    }

    /// <summary>Moves the pointer onto an interface element; see <see cref="Find"/>.</summary>
    protected static void PointAt(string path) => PointAt(Find(path).Position);

    protected static void Click(string path) => Click(Find(path).Position);

    /// <summary>An active object by its name, or by a path such as "CharacterSelect/BackButton" that starts anywhere.</summary>
    protected static Entity Find(string path) =>
        World.Roots.SelectMany(WithDescendants).Select(entity => entity.Name == path ? entity : entity.Child(path))
            .FirstOrDefault(entity => entity is { IsActive: true })
        ?? throw new InvalidOperationException($"No active object is called {path}.");

    static IEnumerable<Entity> WithDescendants(Entity entity) => entity.Children.SelectMany(WithDescendants).Prepend(entity);
}
