using System.Diagnostics;
using System.Globalization;

namespace Marrowclatch.Engine;

/// <summary>The order of a frame. Whoever hosts the game, a window or a test, turns this.</summary>
public static class Loop
{
    public static void Frame(float realSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        var hasLoaded = Scenes.LoadIfDue();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        UiEvents.Dispatch();

        Phases.StartNewcomers();

        while (Clock.NextStep())
        {
            Phases.Run(Phase.Step);

            // What this step has spawned may touch something at once, and must be ready for it.
            Phases.StartNewcomers();
            Physics.StepWithFrame();
        }
        Physics.Blend();

        Phases.Run(Phase.Frame);

        Timers.RunDue();
        Routines.ResumeDue();

        Phases.Run(Phase.Animate);

        Phases.Run(Phase.LateFrame);

        World.RemoveDoomed();
        if (hasLoaded) Log.Info($"loaded {Scenes.CurrentName} in a frame of {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms");
    }

    /// <summary>Fills a draw list with the picture of the last frame. The rules never depend on it being called.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        RenderPipeline.AddPasses(list);
        WorldPicture.Draw(list);
        Canvas.DrawAll(list.Interface);
    }

    /// <summary>Empties the world and puts every service back to its first state.</summary>
    public static void Reset(int seed)
    {
        // Whatever culture the process was given, a number reads the same in the log and on the screen.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Reset();
        World.Clear(keepPersistent: false);
        Phases.StartNewcomers();
        Scenes.Reset();
        Clock.Reset();
        Physics.Reset();
        Input.Reset();
        UiEvents.Reset();
        Display.Reset();
        Host.Reset();
        Fonts.Reset();
        Mixer.Reset();
        StoredSettings.Reset();
        RenderPipeline.Reset();
        Timers.Reset();
        WorldPicture.Reset();
        Routines.Reset();
        Dice.Seed(seed);
    }
}
