namespace Marrowclatch.Game;

/// <summary>A crooked bolt from its object to a point. It flickers on after the hit, long enough to be seen.</summary>
public sealed class ZapBolt(LineRenderer glow, LineRenderer core, Template spark) : Component
{
    const float Life = 0.22f;
    const float FlickerTime = 0.05f;
    const float KinkSpacing = 0.7f, KinkSize = 0.35f;

    Vector2 target;
    float age, untilFlicker;

    public void Strike(Vector2 at)
    {
        (target, age, untilFlicker) = (at, 0, 0);
        Show(true);
        spark.Spawn(at);
    }

    protected override void OnLateFrame()
    {
        if (untilFlicker <= 0) Kink();
        untilFlicker -= Clock.FrameTime;
        age += Clock.FrameTime;
        core.Points[0] = Entity.DrawPosition;
        if (age >= Life) Show(false);
    }

    void Show(bool shown) => Enabled = glow.Enabled = core.Enabled = shown;

    /// <summary>The two lines share their points.</summary>
    void Kink()
    {
        untilFlicker = FlickerTime;
        var kinks = 2 + Maths.Floor(Position.DistanceTo(target) / KinkSpacing);
        core.Points.Clear();
        for (var i = 0; i < kinks; i++)
        {
            core.Points.Add(Maths.Lerp(Position, target, (float)i / kinks) + Dice.Effects.InDisc() * KinkSize);
        }
        core.Points.Add(target);
    }
}
