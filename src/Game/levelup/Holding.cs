namespace Marrowclatch.Game;

/// <summary>Whether a weapon or a buff is owned, and at which level; 0 is the level at which it is acquired.</summary>
public sealed class Holding(string key)
{
    public bool owned;
    public int LVL;

    /// <summary>Its icon has been given a slot.</summary>
    public bool registered;

    public string Key => key;

    public string LevelName { get; } = key + "LVL";

    public Entity Icon { get; set; } = null!;

    /// <summary>The object under the player. A buff has none.</summary>
    public Entity? Weapon { get; set; }

    /// <summary>The level that its next card grants.</summary>
    public int NextLevel => owned ? LVL + 1 : 0;
}
