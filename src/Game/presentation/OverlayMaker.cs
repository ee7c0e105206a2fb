namespace Marrowclatch.Game;

/// <summary>The accessibility colours of a map: they set the player, the bugs and their shots apart from the ground.</summary>
public sealed class OverlayMaker : Component
{
    /// <summary>The ground is held back a little at any strength.</summary>
    static readonly Color GroundBase = new(0.86f, 0.87f, 0.81f);

    public Color charCol = Color.White, enemCol = Color.White, dangerCol = Color.White, backCol = Color.White;
    public float strength;

    public static OverlayMaker instance => World.Need<OverlayMaker>();

    /// <summary>The pictures of the props, with all that stands below them.</summary>
    public required Entity[] worldObs { get; init; }

    public static Color Blend(Color color, float strength) =>
        Color.Lerp(Color.White, color.WithAlpha(1), Maths.Clamp01(strength));

    /// <summary>White, turned toward a colour by the overlay's strength.</summary>
    public Color Tint(Color color) => Blend(color, strength);

    /// <summary>Tints everything there is, down to what waits in the pools. Too slow for every frame.</summary>
    public void UpdateVisuals()
    {
        var ground = GroundBase * Tint(backCol);

        // Lamplight, and a prop that the player stands behind, stay as clear as they are.
        foreach (var prop in worldObs.SelectMany(root => root.GetAllBelow<SpriteRenderer>(includeInactive: true)))
            prop.Color = ground.WithAlpha(prop.Color.A);
        foreach (var tilemap in World.FindAll<TileMap>()) tilemap.Color = ground;
        foreach (var enemy in World.FindAll<Enemy>(includeInactive: true)) enemy.Tint();
        foreach (var bullet in World.FindAll<EnemyBullet>(includeInactive: true)) bullet.Tint();
        World.Find<Character>()?.ShowStatuses();
    }

    protected override void OnStart() => UpdateVisuals();
}
