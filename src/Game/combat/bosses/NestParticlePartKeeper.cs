/*
 * Runs a nest's particles through two repeated jobs that share one timer. Open places the mound,
 * resets it and starts RampUp, which raises the vertical emitter's rate until it bursts, calls
 * NestRuptureControl.Explode and cancels itself. Close, called by that class once its last bug is
 * out, starts RampDown, which resets the emitters when their rates have reached zero.
 */
namespace Marrowclatch.Game;

/// <summary>The show of a rupture: earth that spouts ever faster, bursts, and dies down when the nest is empty.</summary>
public sealed class NestParticlePartKeeper(
    ParticleEmitter vertical, ParticleEmitter baseOut, ParticleEmitter fliers, Animator anim) : Component
{
    public const string OpenFlag = "open";

    const float LeastRate = 2, BurstingRate = 10, FullRate = 35;
    const float RiseInterval = 0.5f, FallInterval = 0.1f;
    const float BurstSize = 3, ShrinkRate = 0.5f;

    readonly ParticleEmitter[] systems = [vertical, baseOut, fliers];
    float timer;

    public void Open(Vector2 place)
    {
        Position = place;
        ResetParts();
        vertical.Entity.On = true;
        anim.Set(OpenFlag, true);
        Repeat(RampUp, every: 0);
    }

    public void Close()
    {
        anim.Set(OpenFlag, false);
        Repeat(RampDown, every: Clock.StepLength);
    }

    void RampUp()
    {
        // Going from 2 to 10 in steps of one every half second gives a build-up of about 4
        // seconds.
        if (IsDue(RiseInterval)) vertical.Rate++;
        if (vertical.Rate < BurstingRate) return;

        (vertical.Size, baseOut.Entity.On, fliers.Entity.On) = (BurstSize, true, true);
        Camera.Shake(magnitude: 6.8f, roughness: 25.3f, fadeIn: 0.8f, fadeOut: 1.3f);
        World.Need<NestRuptureControl>().Explode();
        Cancel(RampUp);
    }

    void RampDown()
    {
        Log.Info("Ramping Down Nest");
        vertical.Size = vertical.Size.Most.Toward(0, ShrinkRate * Clock.FrameTime);
        if (!IsDue(FallInterval)) return;

        // The two emitters at 35 need 35 steps of 0.1 seconds, so they decide when the fall ends.
        foreach (var system in systems) system.Rate = system.Rate.Toward(0, 1);
        if (Array.Exists(systems, static system => system.Rate > 0)) return;

        ResetParts();
        Cancel(RampDown);
    }

    void ResetParts()
    {
        foreach (var system in systems) system.Entity.On = false;
        (vertical.Rate, baseOut.Rate, fliers.Rate, timer) = (LeastRate, FullRate, FullRate, 0);
    }

    bool IsDue(float interval)
    {
        if ((timer += Clock.FrameTime) < interval) return false;

        // Subtracting rather than zeroing carries the excess over: 0.51 against 0.5 leaves 0.01.
        timer -= interval;
        return true;
    }
}
