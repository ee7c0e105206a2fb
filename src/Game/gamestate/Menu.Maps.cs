namespace Marrowclatch.Game;

// What the menu object does while a map is played.
public sealed partial class Menu
{
    const int RiverSceneNumber = 3;

    static readonly string[] TouchControlTags = ["joystick", "mobileButton"];

    UiGroup? canGrp;

    void EnterMapScene()
    {
        bloomBase = MapBloom;
        StartRunMusic();

        // Every map has a splat keeper of its own, which has not heard of the setting yet.
        bugSplatCheck = false;
        foreach (var control in TouchControlTags.SelectMany(World.AllTagged).ToList()) control.On = Mobile;
        canGrp = canvas?.Get<UiGroup>() ?? canvas?.Add<UiGroup>();
        ShowOrHideInterface();
        if (sceneNumber != RiverSceneNumber) EnableInfestation();
        CreateRunOptions();
        ColourOverlay();
    }

    void MapSceneFrame()
    {
        if (Input.WentDown(Key.H)) hideUI = !hideUI;
        ShowOrHideInterface();
        PlayRunMusic();
        dodgeRolled |= Input.WentDown(Key.Space);
        pauseGame |= Input.WentDown(Key.Escape);
        if (bugSplatCheck) return;

        bugSplatCheck = true;
        ApplySplatSetting();
    }

    void ShowOrHideInterface() => canGrp?.Alpha = hideUI && !(unhideOnPause && Clock.TimeScale == 0) ? 0 : 1;
}
