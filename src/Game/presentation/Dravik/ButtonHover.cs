namespace Marrowclatch.Game;

/// <summary>Under the pointer an element grows, wiggles, fades and shows its description, all in game time.</summary>
public sealed class ButtonHover : Component, IPointerEnter, IPointerExit
{
    const float ScaleInterval = 0.02f;

    /// <summary>Growth a second, for each unit of <see cref="scaleTarget"/>.</summary>
    const float ScaleSpeed = 50;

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

    /// <summary>Made in the first frame, which leaves the element untilted.</summary>
    SpringValue? spring;

    float springTarget;

    /// <summary>The scale that the scaling gave last, and the one that it heads for.</summary>
    Vector2 currentScale, targetScale;

    Vector2 baseScale;
    bool currentlyScaling;
    bool hovered, unhovered;
    float pauseTimer;
    UiGroup? render;

    public void OnPointerEnter(UiPointer pointer)
    {
        if (Get<Button>() is { Interactable: false }) return;

        Log.Info($"Hovering {Entity.Name}");
        if (hasWiggle) springTarget = wiggleStrength;
        (hovered, unhovered) = (true, false);
        if (hoverText != "") Dravik.instance.Describe(hoverText, Position);
        ScaleToward(baseScale * (1 + scaleTarget));
    }

    public void OnPointerExit(UiPointer pointer)
    {
        Log.Info($"Not Hovering {Entity.Name}");
        if (hasWiggle) springTarget = 0;
        (hovered, unhovered) = (false, true);
        ScaleToward(baseScale);
        if (hoverText != "") Dravik.instance.StopDescribing(hoverText);
    }

    protected override void OnCreate() => currentScale = baseScale = Entity.LocalScale;

    protected override void OnFrame()
    {
        if (hasWiggle && spring is null) spring = new() { stiffness = WiggleStiffness, damping = WiggleDamping };
        else if (hasWiggle)
        {
            Dravik.SpringCalculation(spring!, springTarget);
            Entity.Rotation = spring!.currentValue;
        }

        if (!fade) return;

        if (render is null) render = Get<UiGroup>();
        else render.Alpha = render.Alpha.Toward(hovered ? fadeValue : 1, Clock.FrameTime);
    }

    // The scaling ends with the element, which must not come back enlarged.
    protected override void OnSwitchOff()
    {
        StopRoutines();
        (hovered, currentlyScaling, springTarget) = (false, false, 0);
        if (scaleTarget != 0) Entity.LocalScale = currentScale = targetScale = baseScale;
    }

    void ScaleToward(Vector2 target)
    {
        if (scaleTarget == 0) return;

        (pauseTimer, targetScale) = (0, target);
        if (!currentlyScaling && IsRunning) Run(GrowOrShrink());
    }

    /// <summary>A new hover or exit only moves the target of a scaling that is under way.</summary>
    IEnumerable<Wait> GrowOrShrink()
    {
        currentlyScaling = true;
        var step = MathF.Abs(scaleTarget) * ScaleSpeed * ScaleInterval;
        while (currentlyScaling)
        {
            yield return Wait.Seconds(ScaleInterval);

            pauseTimer += ScaleInterval;
            if (unhovered && pauseTimer < waitTime) continue;

            Entity.LocalScale = currentScale = currentScale.Toward(targetScale, step);
            currentlyScaling = !currentScale.IsAt(targetScale);
        }
    }
}
