namespace Marrowclatch.Game;

/// <summary>Under the pointer an element grows, wiggles, fades and shows its description, all in game time.</summary>
public sealed class ButtonHover : Component, IPointerEnter, IPointerExit
{
    const float ScaleInterval = 0.02f;
    const float WiggleStiffness = 2510;
    const float WiggleDamping = 17.2f;

    /// <summary>What the description popup shows for the element.</summary>
    public string hoverText = "";

    /// <summary>The growth, as a share of the resting scale.</summary>
    public float scaleTarget = 0.15f;

    /// <summary>How long the element stays large after the pointer has left.</summary>
    public float waitTime = 0.08f;

    public bool hasWiggle;

    /// <summary>The tilt, in degrees, toward which a hovered element wiggles.</summary>
    public float wiggleStrength = 8;

    /// <summary>Fades the element's <see cref="UiGroup"/> to <see cref="fadeValue"/> while it is hovered, one unit a second.</summary>
    public bool fade;

    public float fadeValue = 0.5f;

    readonly SpringValue spring = new() { stiffness = WiggleStiffness, damping = WiggleDamping };
    Vector2 baseScale;
    bool currentlyScaling;
    bool hovered;
    float pauseTimer;
    UiGroup? render;

    public void OnPointerEnter(UiPointer pointer)
    {
        if (Get<Button>() is { Interactable: false }) return;

        Log.Info($"Hovering {Entity.Name}");
        SetHovered(true);
        if (hoverText != "") Dravik.instance.Describe(hoverText, Position);
    }

    public void OnPointerExit(UiPointer pointer)
    {
        Log.Info($"Not Hovering {Entity.Name}");
        SetHovered(false);
        if (hoverText != "") Dravik.instance.StopDescribing(hoverText);
    }

    protected override void OnCreate() => baseScale = Entity.LocalScale;

    protected override void OnFrame()
    {
        if (hasWiggle)
        {
            Dravik.SpringCalculation(spring, hovered ? wiggleStrength : 0);
            Entity.Rotation = spring.currentValue;
        }

        if (!fade) return;

        if (render is null) render = Get<UiGroup>();
        else render.Alpha = render.Alpha.Toward(hovered ? fadeValue : 1, Clock.FrameTime);
    }

    // The scaling ends with the element, which must not come back enlarged.
    protected override void OnSwitchOff()
    {
        StopRoutines();
        hovered = currentlyScaling = false;
        if (scaleTarget != 0) Entity.LocalScale = baseScale;
    }

    void SetHovered(bool over)
    {
        hovered = over;
        pauseTimer = 0;
        if (scaleTarget != 0 && !currentlyScaling && IsRunning) Run(GrowOrShrink());
    }

    IEnumerable<Wait> GrowOrShrink()
    {
        currentlyScaling = true;
        while (currentlyScaling)
        {
            yield return Wait.Seconds(ScaleInterval);

            pauseTimer += ScaleInterval;
            if (!hovered && pauseTimer < waitTime) continue;

            var targetScale = hovered ? baseScale * (1 + scaleTarget) : baseScale;
            Entity.LocalScale = Entity.LocalScale.Toward(targetScale, MathF.Abs(scaleTarget));
            currentlyScaling = !Entity.LocalScale.IsAt(targetScale);
        }
    }
}
