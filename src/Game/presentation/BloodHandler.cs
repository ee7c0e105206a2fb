namespace Marrowclatch.Game;

/// <summary>Fades the splats that bugs leave, and hides them while the player has switched them off.</summary>
public sealed class BloodHandler : Component
{
    const float FadeStep = 0.0117f;

    const double Faded = 0.05;

    public static readonly Color Juice = new(0.2028f, 0.2457f, 0.6396f);

    public readonly List<SpriteRenderer?> bloodSprites = [];

    /// <summary>Game seconds between two fade steps. Splats lie in hundreds, so they fade in steps rather than every frame.</summary>
    public float fadeTimer = 0.2f;

    /// <summary>The splats are switched off: they neither show nor fade.</summary>
    public bool disabled;

    float timer;

    public static BloodHandler instance => World.Need<BloodHandler>();

    public void DisableSplatters() => ShowSplatters(false);

    public void EnableSplatters() => ShowSplatters(true);

    /// <summary>One step of fading. A splat that is all but gone is destroyed, and leaves its place in the list empty.</summary>
    public void SpriteChecks()
    {
        timer += Clock.StepLength;
        if (timer < fadeTimer) return;

        timer = 0;
        for (var i = 0; i < bloodSprites.Count; i++)
        {
            if (bloodSprites[i].OrNull() is not { } splat) continue;

            if (splat.Color.A > Faded)
            {
                splat.Color = Juice.WithAlpha(splat.Color.A - FadeStep);
                continue;
            }
            bloodSprites[i] = null;
            splat.Entity.Destroy();
        }
    }

    protected override void OnStep()
    {
        if (!disabled) SpriteChecks();
    }

    void ShowSplatters(bool shown)
    {
        disabled = !shown;
        foreach (var splat in bloodSprites) splat.OrNull()?.Entity.On = shown;
    }
}

public sealed partial class Menu
{
    /// <summary>Switches the splat keeper by <see cref="disableBugSplat"/>: in a map's first frame, and on a change.</summary>
    void ApplySplatSetting()
    {
        var splats = BloodHandler.instance;
        if (disableBugSplat)
        {
            splats.DisableSplatters();
            splats.Entity.On = false;
        }
        else
        {
            splats.Entity.On = true;
            splats.EnableSplatters();
        }
    }
}
