using System.Runtime.CompilerServices;

namespace Marrowclatch.Game;

// Choosing a character, and the panel that slides in for them.
public sealed partial class Menu
{
    const float PanelInSpeed = 12685, PanelOutSpeed = PanelInSpeed * 1.6f;

    static readonly Vector2 PanelShown = new(2.3842f, 0), PanelParked = new(1814, 0);

    /// <summary>A request to close the shop drawer.</summary>
    public bool shopCloseBool;

    /// <summary>The panel that slides in once the others have left.</summary>
    Entity? openingPanel;

    CharacterEntry ChosenCharacter => characters[characterselected];

    /// <summary>What a press on a character's tile does.</summary>
    public void ChooseCharacter(int index, [CallerMemberName] string caller = "")
    {
        ScrollVariables();
        Log.Info($"{characters[index].Name} calledstackTrace !! {caller}");
        characterselected = index;
        SelectSet();
        PullerStats();
        RunInSelect();
    }

    public void CloseCharacterSelect()
    {
        openingPanel = null;
        foreach (var character in characters)
        {
            if (character.Widgets is not { Panel: var panel }) continue;

            panel.On = false;
            menusToEscape.Remove(panel);
        }
    }

    /// <summary>Buys the chosen character, or goes on to the map selector with one that is owned.</summary>
    public void BuyToMapSelect()
    {
        if (characterselected != 0)
        {
            Log.Info($"character selected number: {characterselected}");
            Log.Info($"Variable to check if purchased{ChosenCharacter.Name}Unlocked");
        }
        if (!ChosenCharacter.Unlocked)
        {
            Buy();
            return;
        }

        soundEffects.PlayOnce(buttonClickSound);
        MapSelect();
    }

    void SelectSet()
    {
        shopCloseBool = true;
        CamShake(false);
        openingPanel = ChosenCharacter.Widgets!.Panel;
    }

    void RunInSelect()
    {
        HighlightCharacters(characterselected);
        var widgets = ChosenCharacter.Widgets!;
        Log.Info($"Selected button = {widgets.Play.Entity.Name}");
        Log.Info($"setting current selected object to the play button of {ChosenCharacter.Name}");
        if (widgets.Panel.On) widgets.Play.Select();
    }

    void SlidePanels()
    {
        if (openingPanel is not null && !CloseSelect()) OpenSelect(openingPanel);
    }

    /// <summary>One frame of leaving for any other panel; false once there is none.</summary>
    bool CloseSelect()
    {
        var leaving = false;
        foreach (var character in characters)
        {
            if (character.Widgets is not { Panel: { On: true } panel } || panel == openingPanel) continue;

            panel.LocalPosition = panel.LocalPosition.Toward(PanelParked, PanelOutSpeed * Clock.FrameTime);
            panel.On = !panel.LocalPosition.IsAt(PanelParked);
            leaving |= panel.On;
        }
        return leaving;
    }

    void OpenSelect(Entity panel)
    {
        if (!panel.On)
        {
            (panel.LocalPosition, panel.On) = (PanelParked, true);

            // Only now, as a selection on a hidden button counts as lost.
            ChosenCharacter.Widgets!.Play.Select();
            return;
        }

        panel.LocalPosition = panel.LocalPosition.Toward(PanelShown, PanelInSpeed * Clock.FrameTime);
        if (panel.LocalPosition.IsAt(PanelShown)) openingPanel = null;
    }
}
