/*
 * Opens and closes the options panel and eases it and its backdrop towards the state that the open
 * flag names. OpenMenu and CloseMenu set that flag and tell the menu object which panel is entered
 * or left; OnFrame then does the moving and fading on the real clock.
 */
using System.Runtime.CompilerServices;

namespace Marrowclatch.Game;

/// <summary>Slides the options in and out over a dimmed screen, also while time is stopped.</summary>
public sealed class VolumeMenu(Entity root, OptionsMenu options, Image backImag) : Component
{
    const float fadeSpeed = 5;
    const float FadeInShare = 0.25f;
    const float FadedAlpha = 60f / 255;

    readonly SlidingPanel menuMainOb = new(root, upPos: Vector2.Zero, downPos: new(0, -1000));

    /// <summary>The panel is open or opening.</summary>
    public bool open { get; private set; }

    public OptionsMenu Options => options;

    static Menu menuAccess => Menu.sharedMenuAccess;

    public void OpenMenu([CallerMemberName] string caller = "")
    {
        Log.Info("open the settings menu");
        // Comes first because the first call builds the tabs, and SelectCurrentTab below needs a
        // current one.
        options.Refresh();
        menuMainOb.Show();
        open = options.Entity.On = backImag.Entity.On = true;
        menuAccess.EnterPanel(options.Entity, CloseMenu);
        options.SelectCurrentTab();
        Log.Info($"Settings Menu Opened. stackTrace !! {caller}");
    }

    public void CloseMenu()
    {
        options.PutAwayExtras();
        open = false;
        menuAccess.LeavePanel(options.Entity);
    }

    protected override void OnFrame()
    {
        if (open) menuMainOb.Raise();
        else menuMainOb.Lower(Clock.RealFrameTime);

        // Alpha climbs at 5 * 0.25 = 1.25 a second, reaching 60 / 255 in about 0.19 s, and falls
        // four times as fast.
        var fade = fadeSpeed * Clock.RealFrameTime;
        backImag.Alpha = open ? backImag.Alpha.Toward(FadedAlpha, FadeInShare * fade) : backImag.Alpha.Toward(0, fade);
    }
}
