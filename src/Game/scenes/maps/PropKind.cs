namespace Marrowclatch.Game;

/// <summary>A row of props.table: something that stands or lies on a map, or an unseen point or zone.</summary>
sealed class PropKind(TableRow row)
{
    public const string FoulEnding = "_foul";

    const float LightStrength = 0.16f;
    const float WobbleMagnitude = 0.45f;
    const float WobbleSpeed = 2.2f;

    /// <summary>The player is not hidden by a tall prop's very edge.</summary>
    const float FadeInset = 0.6f;

    static readonly Dictionary<string, PropKind> ByName =
        Table.Read("props", row => new PropKind(row)).ToDictionary(kind => kind.Name);

    readonly float fps = row.Real("fps");
    readonly float shadow = row.Real("shadow");
    readonly string[] traits = row.Words("traits");
    Tile? tile, foulTile;

    public string Name { get; } = row.Text("name");

    public string Tag { get; } = row.Text("tag");

    /// <summary>The ground it takes up, from its foot upwards.</summary>
    public Vector2 Size { get; } = row.Reals("size") is [var width, var depth] ? new(width, depth) : Vector2.Zero;

    public bool IsSolid => traits.Contains("solid");

    /// <summary>Litter is drawn by a tile map, and costs no object.</summary>
    public bool IsLitter => traits.Contains("litter");

    /// <summary>Whether it has a second look, for when the infestation reaches it.</summary>
    public bool Rots => Sprites.Has(Name + FoulEnding);

    public static PropKind Named(ContentLine line, int word) =>
        ByName.GetValueOrDefault(line.Word(word)) ?? throw line.Error($"there is no prop '{line.Word(word)}'");

    public Tile AsTile(bool foul) => foul ? foulTile ??= new(Name, Frames(foul), fps) : tile ??= new(Name, Frames(foul), fps);

    public Entity Stand(Entity group, Placement placement)
    {
        var prop = group.AddChild(Name, placement.Foot);
        if (Tag.Length > 0) prop.Tag = Tag;
        if (Size != Vector2.Zero && (IsSolid || traits.Contains("zone")))
        {
            prop.Layer = IsSolid ? Layers.Scenery : Layers.Zone;
            prop.Add(new BoxCollider { Size = Size, Offset = new(0, Size.Y / 2), IsTrigger = !IsSolid });
        }
        if (!traits.Contains("unseen")) AddLook(prop, placement);
        if (traits.Contains("lit")) AddLight(prop);
        return prop;
    }

    Sprite[] Frames(bool foul) => Sprites.Frames(foul ? Name + FoulEnding : Name);

    void AddLook(Entity prop, Placement placement)
    {
        var frames = Frames(placement.IsFoul);
        var sprite = frames[placement.Variant % frames.Length];
        var look = prop.AddChild("Look", new Vector2(0, -sprite.Bounds.Min.Y));
        look.Add(new SpriteRenderer { Sprite = sprite, ShadowWidth = shadow });
        if (fps > 0) look.Add(new Flipbook { Fps = fps }).Play(frames, (float)placement.Variant / frames.Length % 1);
        if (traits.Contains("wobbles"))
        {
            look.Add(new PassiveRotate { wiggleMagnitude = WobbleMagnitude, speed = WobbleSpeed, timer = placement.Variant });
        }
        if (!traits.Contains("fades")) return;

        (look.Tag, look.Layer) = (Tags.FadeObject, Layers.Zone);
        look.Add(new BoxCollider { Size = sprite.Bounds.Grown(-FadeInset).Size, Offset = new(0, FadeInset), IsTrigger = true });
    }

    static void AddLight(Entity prop)
    {
        var pool = prop.AddChild("Light");
        var glow = pool.Show("fx_lamplight", DrawLayer.Shadows);
        (glow.Ink, glow.Color) = (Ink.Glow, Color.White.WithAlpha(LightStrength));
        pool.Add(new SpriteSorter { runOnce = true });
    }
}

/// <summary>One prop on a map. Its variant picks one of its sprite's frames, or where its animation begins.</summary>
readonly record struct Placement(PropKind Kind, Vector2 Foot, int Variant, bool IsFoul = false);
