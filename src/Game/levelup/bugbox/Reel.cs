namespace Marrowclatch.Game;

/// <summary>One of the bug box's strips of icons. It runs down, slowing, until its prize stands in the window.</summary>
public sealed class Reel(int index, UiRect strip, Entity glow)
{
    /// <summary>The window's middle, in the strip's parent.</summary>
    public const float WindowHeight = 200;

    public const float IconPitch = 225;

    const float IconPixelSize = 6;
    const float BaseSpeed = 2250;
    const float SteadyStretch = 550;

    // Each reel is longer than the one before, runs a little slower, and calls its card a little sooner.
    const int FirstPrizePoint = 14, PointsPerReel = 5;
    const float DragPerReel = 80;
    const float FirstNearness = 360, NearnessPerReel = 30;

    /// <summary>The spin is logged at every so many steps.</summary>
    const int StepsPerLog = 5;

    readonly int resultPoint = FirstPrizePoint + PointsPerReel * index;
    readonly float drag = DragPerReel * index;
    readonly float nearness = FirstNearness + NearnessPerReel * index;
    int debugSkipper;

    public bool IsNearItsStop => Remaining <= nearness;

    public bool HasStopped => Remaining == 0;

    float Target => WindowHeight - resultPoint * IconPitch;

    float Remaining => strip.Entity.LocalPosition.Y - Target;

    public void Dress(Sprite?[] decoration, Sprite prize)
    {
        // One more beyond the prize, as the window shows a little of both neighbours.
        for (var point = 0; point <= resultPoint + 1; point++)
        {
            var icon = point == resultPoint ? prize : Dice.Effects.Pick(decoration);
            strip.AddImage("Icon", icon, IconPixelSize).At(0, point * IconPitch);
        }
    }

    public void Spin(float dt)
    {
        var dist = drag - Remaining;
        var post = MathF.Min(dist, drag - SteadyStretch);
        if (debugSkipper++ % StepsPerLog == 0)
        {
            Log.Info($"spinnging: {strip.Entity.Name} | targ: {new Vector2(0, Target)}");
            Log.Info($"dist: {dist}");
            Log.Info($"post Dist: {post}");
        }
        strip.Entity.LocalPosition = new Vector2(0, strip.Entity.LocalPosition.Y.Toward(Target, (BaseSpeed - post / 2) * dt));
        glow.On = HasStopped;
    }
}
