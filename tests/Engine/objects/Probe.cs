/*
 * Turns component callbacks into words in a list that the test owns. Probes that share one list
 * leave a single order across all of them, and the label tells them apart.
 */
namespace Marrowclatch.Tests;

/// <summary>Writes down the calls that it gets, and does what a test asks in them.</summary>
sealed class Probe(List<string> calls, string label = "", bool goesFirst = false) : Component
{
    public Action? EachFrame { get; set; }

    public Action? EachStep { get; set; }

    public Action? SwitchedOff { get; set; }

    protected internal override bool GoesFirst => goesFirst;

    protected override void OnCreate() => Note("create");

    protected override void OnSwitchOn() => Note("on");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step", EachStep);

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnSwitchOff() => Note("off", SwitchedOff);

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSceneLoaded(int scene) => Note($"scene{scene}");

    void Note(string call, Action? then = null)
    {
        // The note is written before the action runs, so a call is on record even if its action
        // throws.
        calls.Add(label + call);
        then?.Invoke();
    }
}
