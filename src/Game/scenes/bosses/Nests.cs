/*
 * Builds the two halves of a nest rupture. The Mound template joins a picture and three particle
 * systems under a NestParticlePartKeeper, whose OpenFlag takes the animator from Hidden to Swell
 * when raised and on to Sink when lowered. AddTo makes the hidden HUD banner and a separate entity
 * whose NestRuptureControl gets that banner and an audio source.
 */
namespace Marrowclatch.Game;

/// <summary>What a rupture is made of: its watcher, its announcement, and the mound with its flying earth.</summary>
public static class Nests
{
    /// <summary>
    /// Seconds that Swell lasts; the last mound frame and the strongest trembling both fall on its
    /// end.
    /// </summary>
    const float BuildUp = 4;

    static readonly Animation Throb =
        new Animation("Throb", 0.5f, Loops: true).Eased().Scale((0, 1f), (0.25f, 1.07f), (0.5f, 1f));

    public static Template Mound => field ??= new("Nest", root =>
    {
        root.AddChild("Mound").Show("fx_nest_mound", DrawLayer.Shadows);
        var vertical = AddSystem(root, "fx_nest_clod",
            new() { Direction = (70, 110), Speed = (8, 12), Life = 0.9f, Gravity = 17 });
        // The dust shares the mound's layer, and its order of -1 puts it behind the mound.
        var baseOut = AddSystem(root, "fx_nest_dust", new() { Burst = 40, Speed = (7, 11), Drag = 3, Life = 0.55f });
        var fliers = AddSystem(root, "fx_nest_gnat", new() { Direction = (20, 160), Speed = (2, 6), Life = (0.6f, 1.2f) });
        (baseOut.Layer, baseOut.Order) = (DrawLayer.Shadows, -1);
        root.Add(new NestParticlePartKeeper(vertical, baseOut, fliers, root.Add(new Animator(Moves))));
    });

    static AnimationGraph Moves
    {
        get
        {
            // Swell uses indexes 0 to 3, so the sprite needs at least four frames.
            var stages = Sprites.Frames("fx_nest_mound");
            var hidden = new Animation("Hidden", 1).On("Mound").Fade((0, 0));
            var swell = new Animation("Swell", BuildUp).On("Mound").Fade((0, 0), (0.3f, 1))
                .Frames((0, stages[0]), (1.3f, stages[1]), (2.6f, stages[2]), (BuildUp, stages[3]))
                .Blend<Entity>((mound, time) => mound.LocalPosition = Tremble(time), (0, 0f), (BuildUp, BuildUp));
            var sink = new Animation("Sink", 3.5f).On("Mound").Fade((2, 1), (3.5f, 0));
            return new AnimationGraph(hidden)
                .When(AnimationGraph.Any, swell, NestParticlePartKeeper.OpenFlag)
                .When(swell, sink, NestParticlePartKeeper.OpenFlag, false);

            // The blended value equals the seconds passed, so the sideways swing grows from
            // nothing to about 0.13 units at 4 seconds.
            static Vector2 Tremble(float time) => new(MathF.Sin(45 * time) * time / 30, 0);
        }
    }

    public static void AddTo(UiRect hud)
    {
        var banner = hud.AddImage("Rupture", "ui_ribbon").Sized(1100, 128).At(0, 420).ClickThrough().Hidden();
        banner.AddText("nest_rupture", 960, 84, Widgets.HeadingSize).At(0, 8);
        var nests = new Entity("Nest Ruptures");
        nests.Add(new NestRuptureControl(nests.Add<AudioSource>(), banner.With(new Animator(Throb)).Entity));
    }

    /// <summary>
    /// Frames and radius are set here for whichever emitter is passed, replacing values given by
    /// the caller. The child starts switched off, so it has to be switched on before it emits.
    /// </summary>
    static ParticleEmitter AddSystem(Entity root, string sprite, ParticleEmitter system)
    {
        (system.Frames, system.Radius) = (Sprites.Frames(sprite), 0.5f);
        return root.AddChild(sprite, on: false).Add(system);
    }
}
