using System.Diagnostics;
using System.Runtime.InteropServices;
using Marrowclatch.Game;
using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>The game on real devices: events in, one frame, picture and sound out, until the player quits.</summary>
static class WindowedGame
{
    const uint WindowFramebuffer = 0;

    public static void Play(BootOptions options)
    {
        // Opening the devices is mostly waiting, so the art is painted meanwhile.
        var preloading = Task.Factory.StartNew(GameHost.Preload, TaskCreationOptions.LongRunning);
        using var window = GameWindow.Open();
        using var speaker = new Speaker();
        var renderer = new Renderer(window.Gl);
        var events = new EventPump(mouseIsFinger: options.Touch);
        var cursor = new SystemCursor(window);

        preloading.GetAwaiter().GetResult();
        GameHost.Boot(options, prepare: () =>
        {
            Log.Failed += (_, message) => Console.Error.WriteLine(message);
            Host.DesktopFolder = Folders.Desktop;
            Host.Browser = link => SDL_OpenURL(link.AbsoluteUri);
            window.Synchronise();
        });
        window.Show(Sprites.Get("app_icon"));

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var pacer = new FramePacer();
        TimeSpan? firstPicture = null;
        var hasToldOfFirstPicture = false;
        while (!Host.QuitRequested)
        {
            var seconds = pacer.NextFrame(Display.TargetFrameRate, window.RefreshRate);
            events.Pump();
            GameHost.Frame(seconds);
            speaker.Feed(seconds);
            window.Synchronise();
            cursor.Synchronise();
            renderer.Draw(GameHost.Draw(), WindowFramebuffer, window.PixelSize);
            window.Present();
            firstPicture ??= DateTime.Now - Process.GetCurrentProcess().StartTime;

            // The log may begin to listen only after the first frame.
            if (hasToldOfFirstPicture || !Log.IsHeard) continue;

            Log.Info($"showed the first picture {firstPicture.Value.TotalMilliseconds:F0} ms after start");
            hasToldOfFirstPicture = true;
        }
        Host.AnnounceQuit();
    }

    // Ctrl+C and logging out save as closing the window does; a second signal ends a game that no longer answers.
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Host.QuitRequested;
        Host.Quit();
    }
}
