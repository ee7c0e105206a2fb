namespace Marrowclatch.Game;

// Stepping through the characters or the maps with Tab. The arrows and Return by themselves belong to the selection.
public sealed partial class Menu
{
    static readonly Key[] ForwardKeys = [Key.Tab, Key.RightArrow, Key.D], BackwardKeys = [Key.LeftArrow, Key.A];

    /// <summary>1 for forward, -1 for backward and 0 with no such key. Shift turns Tab round.</summary>
    static int StepWay =>
        ForwardKeys.Any(Input.Held) ? (Input.Held(Key.LeftShift) ? -1 : 1) : BackwardKeys.Any(Input.Held) ? -1 : 0;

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

    void StepMap(int way)
    {
        selectedMap = Math.Max(selectedMap, 1);
        if (way == 0) return;

        // Past those that cannot be played, or the list would scroll away from the selection.
        for (var steps = 1; steps <= maps.Length; steps++)
        {
            var button = maps[(selectedMap - 1 + way * steps + maps.Length) % maps.Length].Button;
            if (!button.IsUsable) continue;

            button.Select();
            ScrollMaps(button);
            break;
        }
        if (way < 0) Log.Info($"mapselected number: {selectedMap - 1}");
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
