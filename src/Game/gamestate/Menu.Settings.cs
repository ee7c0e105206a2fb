namespace Marrowclatch.Game;

// The player's options, at the values of a first start. While an option's "altered" flag is clear, its default is enforced.
public sealed partial class Menu
{
    /// <summary>The lowest volume slider position: -80 decibels, where 0 would be minus infinity.</summary>
    public const float SilentSliderLevel = 0.0001f;

    const float DefaultSliderLevel = 0.5f;
    const float DefaultBloom = 0.35f;
    const float DefaultBrightness = 0.5f;
    /// <summary>Beyond the options' slider, which brings it down to its end once the settings are loaded.</summary>
    const float DefaultScreenShake = 1;

    /// <summary>Rising in both directions, so the sizes that fit a screen are the first few, under the same indices.</summary>
    public static readonly Vector2[] windowedResolutions =
        [new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    public float musicSliderLevel = DefaultSliderLevel;
    public float sfxSliderLevel = DefaultSliderLevel;
    public float ambientSliderLevel = DefaultSliderLevel;
    public float mainSliderLevel = DefaultSliderLevel;

    /// <summary>The mixer's levels in decibels, which follow from the sliders.</summary>
    public float musicVol, sfxVol, ambientVol, mainVol;

    public bool windowedMode = true;
    public int windowedResSelected;

    /// <summary>Asks for the window mode and size to be applied.</summary>
    public bool changedRes;

    public float bloomAdjust = DefaultBloom;
    public float brightness = DefaultBrightness;
    public bool alteredBloom, alteredBrightness;

    /// <summary>The aiming cursor's shape; a float because a slider sets it.</summary>
    public float cursorNum;

    public float cursorSizeSetting = 1;
    public Color cursorColor = Color.White;
    public bool cursorOutlined = true;
    public bool alteredCursorOutline;

    /// <summary>The accessibility colours of the ground, of enemy shots, of the player and of the enemies.</summary>
    public Color backCol = Color.White, dangCol = Color.White, charCol = Color.White, enemCol = Color.White;

    public float overlayStrength;

    public float screenShakeAmount = DefaultScreenShake;
    public bool savedAlteredScreenShake;

    public bool enemyOutlines = true;
    public bool alteredEnemyOutlines;

    public bool disableBugSplat;

    /// <summary>The splat setting has been applied to the running map; cleared to have it applied again.</summary>
    public bool bugSplatCheck;

    public bool enableLogs, autoAimMobile, unhideOnPause;

    /// <summary>The interface of a run is hidden, by the H key. Not saved.</summary>
    public bool hideUI;

    float prevShake;

    void NoteScreenShakeChange()
    {
        if (screenShakeAmount == prevShake) return;

        prevShake = screenShakeAmount;
        savedAlteredScreenShake = true;
    }
}
