namespace Marrowclatch.Game;

/// <summary>The menu object, and the two canvases that outlive scenes with it: the transition and the aiming cursor.</summary>
public static class MenuObject
{
    const int TransitionOrder = 10;
    const int CursorOrder = 20;

    const float CurtainPixelSize = 8;
    const int BugsPerFringe = 16;

    /// <summary>How far the curtain's ragged edges, and the bugs on them, reach beyond its solid part.</summary>
    const float FringeWidth = 440;

    public static readonly Template cursorPrefabOb = new("Cursor", root =>
    {
        root.OutlivesScenes = true;
        root.Add(new Canvas { Order = CursorOrder }).AddImage("Aim", "cursor_aiming").ClickThrough().Hidden();
    });

    public static readonly Template transitionOb = new("Transition", root =>
    {
        root.OutlivesScenes = true;
        var curtain = root.Add(new Canvas { Order = TransitionOrder }).AddImage("Curtain", "transition_swarm", CurtainPixelSize)
            .Stretched().Set(image => image.Tiled = true).Tagged(Tags.Transition).Hidden();
        AddFringe(curtain, side: -1);
        AddFringe(curtain, side: 1);
        root.Add(new TransitionOverlay { Curtain = curtain.Entity, Reach = DrawList.CanvasSize.X + FringeWidth });
    });

    static readonly string[] RunTracks = ["music_hoedown", "music_night_shift", "music_rapids", "music_swarm", "music_ant_march"];
    static readonly string[] Ambiences = ["ambient_field", "ambient_warehouse", "ambient_river"];

    static readonly Template Recipe = new("Menu", root =>
    {
        root.Name = root.Tag = Tags.Menu;
        root.Add(new ConsoleToGUI { Enabled = false });
        root.Add(new Menu
        {
            Mobile = GameHost.Options.Touch,
            musicPlayer = root.Add(new AudioSource { Group = SoundGroup.Music, IgnoresPause = true }),
            lowPassFilter = root.Add(new LowPassFilter { Enabled = false }),
            soundEffects = root.AddChild("Sound Effect").Add<AudioSource>(),
            footStepNoise = root.AddChild("Footsteps").Add<AudioSource>(),
            ambientNoise = root.AddChild("Ambience").Add(new AudioSource { Group = SoundGroup.Ambient, Loop = true }),
            menuMusic = Sounds.Get("music_menu"),
            music = [.. RunTracks.Select(Sounds.Get)],
            ambientSound = [.. Ambiences.Select(Sounds.Get)],
        });
        root.Add<LanguageHandler>();
        root.Add<Acomplishments>();
    });

    /// <summary>Makes the menu object as the program starts, so that it is awake before any scene is built.</summary>
    public static void Spawn() => Recipe.SpawnIn(null);

    /// <param name="side">-1 for the left edge, which leads, and 1 for the right.</param>
    static void AddFringe(Image curtain, int side)
    {
        var (width, height) = (curtain.Box.Width, curtain.Box.Height);
        var edge = curtain.AddImage("Edge", "transition_edge", CurtainPixelSize).Set(image => image.Tiled = true);
        edge.Sized(edge.Box.Width, height).At(side * (width + edge.Box.Width) / 2, 0).Entity.LocalScale = new Vector2(-side, 1);

        var dice = new Dice(seed: side);
        for (var i = 0; i < BugsPerFringe; i++)
        {
            var look = dice.Pick(Sprites.Frames(i % 3 == 0 ? "bug_ladybird" : "bug_ant"));
            var beyond = dice.Real(0, FringeWidth - look.Width * CurtainPixelSize / 2);
            var y = height * ((i + 0.5f) / BugsPerFringe - 0.5f);
            curtain.AddImage("Bug", look, CurtainPixelSize).At(side * (width / 2 + beyond), y);
        }
    }
}
