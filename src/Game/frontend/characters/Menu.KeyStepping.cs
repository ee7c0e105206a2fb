namespace Marrowclatch.Game;

// Stepping through the characters or the maps with Tab. The arrows and Return by themselves belong to the selection.
public sealed partial class Menu
{
    static readonly Key[] ForwardKeys = [Key.Tab, Key.RightArrow, Key.D], BackwardKeys = [Key.LeftArrow, Key.A];

    /// <summary>1 for forward, -1 for backward and 0 with no such key. A forward key wins over a backward one.</summary>
    static int StepWay => ForwardKeys.Any(Input.Held) ? 1 : BackwardKeys.Any(Input.Held) ? -1 : 0;

    /// <summary>One step to the next or the previous map, or to such a character, with their stats in view.</summary>
    void SelectyMode()
    {
        Log.Info($"selecty mode called || character selected number: {characterselected}");
        PullerCheck();
        PullerStats();
        var way = StepWay;
        if (way != 0) soundEffects.PlayOnce(way > 0 ? buttonHoverSoundForward : buttonHoverSoundBackward);
        if (CharacterScreenIsInFront) StepCharacter(way);
        else StepMap(way);
    }

    void StepCharacter(int way)
    {
        Log.Info($"character selected number pre adjust: {characterselected}");
        if (Input.WentDown(Key.Return)) CharacterSelected(0);
        if (way == 0) return;

        var tiles = characterNums.Count;
        CharacterSelected(characterNums[(characterNums.IndexOf(characterselected) + way + tiles) % tiles]);
        Log.Info($"character selected number post adjust: {characterselected}");
    }

    /// <summary>Highlights the next or the previous map, also one that is locked or out of reach at the chosen level.</summary>
    /// <remarks>One that cannot be played is only lit: the selection, and with it Return, stays on the map that had it.</remarks>
    void StepMap(int way)
    {
        selectedMap = Math.Max(selectedMap, 1);
        if (way == 0) return;

        selectedMap = selectedMap + way > maps.Length ? 1 : selectedMap + way < 1 ? maps.Length : selectedMap + way;
        if (way < 0) Log.Info($"mapselected number: {selectedMap - 1}");
        var button = maps[selectedMap - 1].Button;
        ScrollMaps(button);
        if (button.IsUsable) button.Select();
    }

    /// <summary>Chooses a character, and lets Escape put their panel away.</summary>
    void CharacterSelected(int index)
    {
        Log.Info($"character selected number called in CharacterSelected: {characterselected}"
            + $"   || i number called in characterSelected: {index}");
        ChooseCharacter(index);
        var charSelectedOb = ChosenCharacter.Widgets!.Panel;
        var entry = menusToEscape.FindIndex(panel => panel.Parent == charSelectedOb.Parent);
        if (entry < 0) AddToEscape(charSelectedOb, CloseCharacterSelect);
        else (menusToEscape[entry], panelClosers[charSelectedOb]) = (charSelectedOb, CloseCharacterSelect);
    }
}
