using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>The fingers on a touch screen, oldest first.</summary>
sealed class Fingers
{
    record struct Finger(long Id, Vector2 Position, bool IsNew, bool IsLifted);

    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public int DownCount { get; private set; }

    /// <summary>Whether any finger is on the screen right now, ahead of what this frame shows.</summary>
    public bool AnyIsDown => fingers.Exists(static finger => !finger.IsLifted);

    public void Set(long id, Vector2 position, bool down)
    {
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers))
        {
            // Once a frame has shown a finger, its lifting must be shown too: the same id coming down again is a new touch.
            if (finger.Id != id || (finger.IsLifted && !finger.IsNew)) continue;

            finger.Position = position;
            finger.IsLifted = !down;
            return;
        }

        if (down) fingers.Add(new Finger(id, position, IsNew: true, IsLifted: false));
    }

    public void ReleaseAll()
    {
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers)) finger.IsLifted = true;
    }

    public void BeginFrame()
    {
        touches.Clear();
        foreach (var finger in fingers)
            touches.Add(new Touch(finger.Id, finger.Position, WentDown: finger.IsNew, WentUp: Ends(finger)));

        fingers.RemoveAll(Ends);
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers)) finger.IsNew = false;
        DownCount = fingers.Count;
    }

    static bool Ends(Finger finger) => finger.IsLifted && !finger.IsNew;
}
