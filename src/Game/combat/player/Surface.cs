namespace Marrowclatch.Game;

/// <summary>A class of ground, as the player's feet know it.</summary>
public sealed record Surface(Clip Step, float Volume = 1, bool IsGrass = false, bool IsTall = false, bool IsWater = false)
{
    public static readonly Surface Concrete = new(Sounds.Get("step_concrete"), Volume: 1.5f);

    static readonly Surface Grass = new(Sounds.Get("step_grass"), IsGrass: true);
    static readonly Surface TallGrass = Grass with { IsTall = true };
    static readonly Surface Dirt = new(Sounds.Get("step_dirt"));
    static readonly Surface Water = new(Sounds.Get("step_water"), Volume: 0.6f, IsWater: true);

    /// <summary>By the names in the "footing" column of <c>ground.table</c>.</summary>
    public static Surface? Of(Tile tile) => tile.Name switch
    {
        "Concrete" => Concrete,
        "Grass" => Grass,
        "Wheat" or "Long Grass" => TallGrass,
        "Dirt" => Dirt,
        "Water" => Water,
        _ => null,
    };
}
