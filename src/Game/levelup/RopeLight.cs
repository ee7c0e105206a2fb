namespace Marrowclatch.Game;

/// <summary>The string of bulbs over the cards. It swings while time is stopped, by stepping the physics itself.</summary>
public sealed class RopeLight : Component
{
    const float ColorTime = 0.5f;

    /// <summary>Everything else stands still while the rope is stepped by hand, and moves on once it is put away.</summary>
    readonly List<Body> frozenBodies = [];
    (Entity Entity, Vector2 Position, float Rotation)[] segments = [];
    Image[] lights = [];
    int firstColor;
    float timer;

    public bool lightsActive { get; private set; }

    /// <summary>The colours, in the order in which a bulb goes through them.</summary>
    public required Sprite[] lightSprites { get; init; }

    public void EnableLightRope()
    {
        foreach (var body in Physics.Bodies)
        {
            if (!body.Simulated || body.Entity == Entity) continue;

            body.Simulated = false;
            frozenBodies.Add(body);
        }

        foreach (var (segment, position, rotation) in segments)
            (segment.LocalPosition, segment.LocalRotation, segment.On) = (position, rotation, true);
        ShowColors(Dice.Effects.Below(lightSprites.Length));
        lightsActive = Physics.SteppedByHand = true;
    }

    public void DisableLightRope()
    {
        lightsActive = Physics.SteppedByHand = false;
        foreach (var segment in segments) segment.Entity.On = false;
        foreach (var body in frozenBodies) body.OrNull()?.Simulated = true;
        frozenBodies.Clear();
    }

    protected override void OnCreate()
    {
        segments = [.. Entity.Children.Select(child => (child, child.LocalPosition, child.LocalRotation))];
        lights = [.. Entity.Children.Where(child => child.Tag == Tags.RopeLight).Select(child => child.Need<Image>())];
        foreach (var segment in segments) segment.Entity.On = false;
    }

    protected override void OnFrame()
    {
        if (!lightsActive) return;

        Physics.Step(Clock.RealFrameTime);
        timer += Clock.RealFrameTime;
        if (timer < ColorTime) return;

        timer = 0;
        ShowColors(firstColor + 1);
    }

    protected override void OnDestroy()
    {
        if (lightsActive) Physics.SteppedByHand = false;
    }

    void ShowColors(int first)
    {
        firstColor = first;
        for (var i = 0; i < lights.Length; i++) lights[i].Sprite = lightSprites[(first + i) % lightSprites.Length];
    }
}
