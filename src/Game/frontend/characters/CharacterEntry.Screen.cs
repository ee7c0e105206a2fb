namespace Marrowclatch.Game;

public sealed partial class CharacterEntry
{
    /// <summary>What stands for the character on the character screen; none while they are not on sale.</summary>
    public CharacterWidgets? Widgets;

    /// <summary>The start of the character's sprite names, and the end of their translation keys.</summary>
    public string Key => field ??= Name.ToLowerInvariant();
}

/// <summary>A character's tile in the grid, with its button and marker, and their selection panel with its buttons.</summary>
public sealed record CharacterWidgets(
    Image Tile, Button Button, Entity Marker, Entity Panel, Image Portrait, Button Play, Button? Buy, Entity Lock);
