namespace Marrowclatch.Game;

// The grid of character tiles.
public sealed partial class Menu
{
    const int columns = 2;
    const float charXOffset = 337, RowPitch = 400.4f;

    /// <summary>A grid of this many rows or more scrolls on by <see cref="LongGridOverrun"/>.</summary>
    const int LongGridRows = 3;

    const float LongGridOverrun = 500.4f;

    static readonly Vector2 FirstTile = new(-375, 403.2f);

    public Entity characterPicker = null!;
    public Scrollbar characterSelectScrollbar = null!;

    /// <summary>The character of each tile, in reading order.</summary>
    public readonly List<int> characterNums = [];

    Vector2 characterBasePos, characterMaxPos;

    /// <summary>The next physics step is to tint the tiles.</summary>
    bool postLoad;

    /// <summary>The index of the last row.</summary>
    int maxRows => (characterNums.Count - 1) / columns;

    public bool EnabledCharactersCheck(int index) => characters[index] is { Enabled: true } or { Unlocked: true };

    /// <summary>Moves the marker to a character's tile, and scrolls to it unless the player is dragging the grid.</summary>
    public void HighlightCharacters(int index)
    {
        if (!scrolling) characterSelectScrollbar.Value = (float)(characterNums.IndexOf(index) / columns) / maxRows;
        foreach (var number in characterNums) characters[number].Widgets!.Marker.On = number == index;
    }

    public void ScrollCharacterSelect(float value) =>
        characterPicker.LocalPosition = Maths.Lerp(characterBasePos, characterMaxPos, value);

    /// <summary>Builds the character grid.</summary>
    void CreateCharacterTiles()
    {
        characterBasePos = characterPicker.LocalPosition;
        characterNums.Clear();
        foreach (var character in characters) character.Widgets = null;
        AddMissingTiles();
    }

    /// <summary>Adds the tiles of the later characters that the save has made available.</summary>
    void PostLoadCreateCharacterTiles() => AddMissingTiles();

    void AddMissingTiles()
    {
        // No physics step need have run since the counters were read, or raised at the end of a run.
        EnablerWeapons();
        foreach (var (index, character) in characters.Index())
        {
            if (character.Widgets is not null || !EnabledCharactersCheck(index)) continue;

            var (row, column) = Math.DivRem(characterNums.Count, columns);
            var place = FirstTile + new Vector2(charXOffset * column, -RowPitch * row);
            character.Widgets = CharacterArt.Build(this, index, place);
            characterNums.Add(index);
        }

        var travel = RowPitch * maxRows;
        characterMaxPos = characterBasePos + new Vector2(0, travel + (maxRows + 1 >= LongGridRows ? LongGridOverrun : 0));
        var footer = characterPicker.NeedChild("Footer");
        footer.LocalPosition = FirstTile + new Vector2(charXOffset / 2, -travel);
        footer.NeedChild("Crew Complete").On = characterNums.Count == characters.Length;
        postLoad = true;
    }
}
