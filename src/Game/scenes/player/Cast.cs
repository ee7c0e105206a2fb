/*
 * Reads the playable characters from a table and assembles a player entity from one of them.
 * Members loads the rows once; each member then makes its template and its animation graph on
 * first use and keeps them. The template's builder calls Cast.Build, which adds the body, bars,
 * effects and weapons to the root, and takes the animations from the member. Sprite and animation
 * names are derived from the character's name, so renaming a row also means renaming its sprites.
 */
namespace Marrowclatch.Game;

/// <summary>A row of <c>characters.table</c>: a character's stats before the shop, buffs and augments.</summary>
public sealed record CastMember(string Name, float Speed, float Health, float Regen, float Stamina, float StaminaRegen,
    float Luck, bool IsFemale, PassiveKind Passive, float ChargeTime, float FiringTime, Color ChargeColor)
{
    public Template Template => field ??= new(Name, root => Cast.Build(root, this));

    /// <summary>
    /// Kept on the member, so players built from the same member share one graph.
    /// </summary>
    internal AnimationGraph Animations => field ??= Cast.Animate(Name);
}

/// <summary>The playable characters, in the order of <see cref="Menu.characters"/>, and how a player is put together.</summary>
public static class Cast
{
    const float IdleFps = 5, WalkFps = 12;
    const float RollLength = 0.45f, DeathLength = 1.6f;
    const float PickupRadius = 2.25f;
    const float BarWidth = 1.5f;
    const float MarkerHeight = 1.5625f;

    public static IReadOnlyList<CastMember> Members => field ??= Table.Read("characters", row => new CastMember(
        row.Text("name"), row.Real("speed"), row.Real("health"), row.Real("regen"), row.Real("stamina"),
        row.Real("stamina regen"), row.Real("luck"), row.Flag("female"), row.Choice<PassiveKind>("passive"),
        row.Real("charge"), row.Real("firing"), ReadColor(row)));

    internal static void Build(Entity root, CastMember member)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        // Sprite names are in lower case whatever the table says: a member called Ab would use
        // ab_idle, ab_walk, ab_roll and ab_death.
        var look = root.Show($"{member.Name.ToLowerInvariant()}_idle", DrawLayer.Actors);
        (look.ShadowWidth, look.Rim) = (1, Palette.Of('w'));
        root.Add(new Echo(look));
        root.Add(new BoxCollider { Size = new Vector2(0.7f, 1), Offset = new Vector2(0, -0.25f) });

        var bars = root.AddChild("Canvas");
        bars.AddChild("Marker", new Vector2(0, MarkerHeight)).Animate("fx_player_marker", DrawLayer.Foreground, IdleFps);
        var healthBar = bars.AddChild("Healthbar");
        var stamina = new WorldBar(BarWidth, height: -1.3125f) { Thickness = 4, Color = Palette.Of('Y') };
        // The initializer runs before the outer Add, so the body, animator, bars, dust and
        // overlays are already in place when Character joins the root. The speed and health are
        // each written twice, to give the current value and its reference the same start.
        root.Add(new Character
        {
            speed = member.Speed,
            originalSpeed = member.Speed,
            health = member.Health,
            maxHealth = member.Health,
            healthRegen = member.Regen,
            maxStamina = member.Stamina,
            staminaRegen = member.StaminaRegen,
            luck = member.Luck,
            voice = member.IsFemale ? new(Sounds.Get("hurt_female"), 0.4f) : new(Sounds.Get("hurt_male"), 0.6f),
            rb = root.Add(new Body { StandsFirm = true, FixedRotation = true }),
            anim = root.Add(new Animator(member.Animations)),
            DeathAnimation = DeathOf(member.Name),
            spriteRenderer = look,
            healthBar = healthBar.Add(new HealthBar(healthBar.Add(new WorldBar(BarWidth, height: -1.09375f)))),
            staminaBar = bars.AddChild("Stamina").Add(stamina),
            selected = member.Passive,
            p_maxTime = member.ChargeTime,
            p_passiveMax = member.FiringTime,
            p_Col = member.ChargeColor,
            p_slider = bars.AddChild("PassiveChargeUp", on: false).Add(new WorldBar(1, height: 1.125f) { Thickness = 4 }),
            dustOb = AddFootDust(root),
            iceBlockOverlay = AddOverlay(root, "Ice Block", "fx_player_ice"),
            burnTickOverlay = AddOverlay(root, "Flames", "fx_player_flames"),
        });

        AddPickupReach(root);
        root.Add<FadeOutController>();
        // Runs after the bars have been made. The passive's charge bar starts switched off, so
        // without includeInactive it would be passed over and keep its former layer.
        foreach (var bar in bars.GetAllBelow<WorldBar>(includeInactive: true)) bar.Layer = DrawLayer.Foreground;
        Arsenal.Equip(root);
        Armoury.Equip(root);
    }

    /// <summary>
    /// Makes the four animations and the rules between them. Sprites are found by name and pose
    /// through the local function at the end.
    /// </summary>
    internal static AnimationGraph Animate(string name)
    {
        var idle = Animation.OfFrames("Idle", Frames("idle"), IdleFps, loops: true);
        var walk = Animation.OfFrames("Walk", Frames("walk"), WalkFps, loops: true);
        // The feet land at the start and halfway through the loop. With eight frames at 12 a
        // second that is at 0 and about 0.33 seconds, and the half follows if frames are added.
        walk = walk.At<Character>(0, player => player.PutFootDown(isLeft: true))
            .At<Character>(walk.Length / 2, player => player.PutFootDown(isLeft: false));
        var roll = new Animation(Character.RollAnimation, RollLength).Frames(Frames("roll"));

        // The first pose, the fright, is held while the world fades to grey.
        var fall = Frames("death");
        // Three extra copies go in front, so five frames become eight entries of which the first
        // four are alike. The death sprite needs at least one frame, or the indexing throws.
        var death = new Animation(DeathOf(name), DeathLength).Frames([fall[0], fall[0], fall[0], .. fall]);
        // Death can interrupt any state and no rule leads out of it. No rule leads into the roll
        // either, so it has to be started by its name, Character.RollAnimation; it ends in idle
        // once the move flag is down, or in walk once the dodge flag is down.
        return new AnimationGraph(idle, walk, roll, death)
            .When(AnimationGraph.Any, death, Character.DeadFlag)
            .When(idle, walk, Character.MoveFlag)
            .When(walk, idle, Character.MoveFlag, false)
            .When(roll, idle, Character.MoveFlag, false)
            .When(roll, walk, Character.DodgeFlag, false);

        Sprite[] Frames(string pose) => Sprites.Frames($"{name.ToLowerInvariant()}_{pose}");
    }

    /// <summary>
    /// Names the animation in the graph and fills Character.DeathAnimation, so both sides agree as
    /// long as they go through here.
    /// </summary>
    static string DeathOf(string name) => $"{name}_Death";

    /// <summary>
    /// An empty cell means no colour and gives Clear. Other text that can't be parsed stops the
    /// loading with an error tied to the table row.
    /// </summary>
    static Color ReadColor(TableRow row)
    {
        var cell = row.Text("colour");
        if (cell == "") return Color.Clear;
        return Color.TryParse(cell, out var color) ? color : throw row.Line.Error($"'{cell}' is not a colour");
    }

    /// <summary>
    /// The reach sits on a child because it needs a layer of its own, while the root stays on the
    /// player layer. It is a trigger, so it notices things without pushing them.
    /// </summary>
    static void AddPickupReach(Entity root)
    {
        var reach = root.AddChild("Pickup Radius");
        reach.Layer = Layers.PickupRadius;
        reach.Add(new PickerUpper(reach.Add(new CircleCollider { Radius = PickupRadius, IsTrigger = true })));
    }

    /// <summary>What a step raises: a splash in water, and dust or grit elsewhere.</summary>
    static ParticleEmitter[] AddFootDust(Entity root) =>
    [
        AddDust(root, "fx_step_splash", speed: 4, gravity: 14),
        AddDust(root, "fx_step_dust", speed: 1, gravity: 0),
        AddDust(root, "fx_step_grit", speed: 2, gravity: 7),
    ];

    /// <summary>
    /// The given speed is the upper limit and half of it the lower one: the splash, at 4, flies at
    /// 2 to 4.
    /// </summary>
    static ParticleEmitter AddDust(Entity root, string sprite, float speed, float gravity) =>
        root.AddChild(sprite).Add(new ParticleEmitter
        {
            Frames = Sprites.Frames(sprite),
            Layer = DrawLayer.Pickups,
            Radius = 0.1f,
            Direction = (30, 150),
            Speed = (speed / 2, speed),
            Gravity = gravity,
            Life = (0.3f, 0.45f),
        });

    /// <summary>
    /// Overlays start switched off and are handed to Character. The look's order is set before the
    /// Echo is made, because the Echo copies it.
    /// </summary>
    static Entity AddOverlay(Entity root, string name, string sprite)
    {
        var overlay = root.AddChild(name, on: false);
        var look = overlay.Animate(sprite, DrawLayer.Actors, fps: 10);
        (look.SortsWithParent, look.Order, look.Color) = (true, 5, Color.Grey(1, 0.8f));
        overlay.Add(new Echo(look) { Order = look.Order });
        return overlay;
    }
}
