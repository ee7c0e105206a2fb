using System.Runtime.CompilerServices;

namespace Marrowclatch.Engine;

/// <summary>The calls a component can get. The recurring ones come first, as they index <see cref="PhaseSlots"/>.</summary>
enum Phase { Step, Frame, Animate, LateFrame, Create, SwitchOn, Start, SwitchOff, Destroy, SceneLoaded }

/// <summary>A component's place in the list of each recurring phase.</summary>
[InlineArray(4)]
struct PhaseSlots
{
    int first;
}

/// <summary>Who is called in each recurring phase, and who still waits to be started.</summary>
static class Phases
{
    public static readonly Phase[] Recurring = [Phase.Step, Phase.Frame, Phase.Animate, Phase.LateFrame];

    static readonly CallList[] Leaders = [.. Recurring.Select(phase => new CallList(phase))];
    static readonly CallList[] Others = [.. Recurring.Select(phase => new CallList(phase))];
    static readonly List<Component> Unstarted = [];

    public static CallList ListFor(Phase phase, bool goesFirst) => (goesFirst ? Leaders : Others)[(int)phase];

    public static void AwaitStart(Component component) => Unstarted.Add(component);

    public static void StartNewcomers()
    {
        for (var i = 0; i < Unstarted.Count; i++)
        {
            if (Unstarted[i].GoesFirst) Unstarted[i].Start();
        }
        for (var i = 0; i < Unstarted.Count; i++) Unstarted[i].Start();
        Unstarted.Clear();
    }

    public static void Run(Phase phase)
    {
        StartNewcomers();
        Leaders[(int)phase].CallAll();
        Others[(int)phase].CallAll();
    }
}

/// <summary>Components in the order they joined. One that joins during a pass waits for the next.</summary>
sealed class CallList(Phase phase)
{
    readonly List<Component?> members = [];
    bool hasGaps;

    public void Add(Component component)
    {
        component.Slots[(int)phase] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)phase]] = null;
        hasGaps = true;
    }

    public void CallAll()
    {
        if (hasGaps) CloseGaps();

        var count = members.Count;
        for (var i = 0; i < count; i++) members[i]?.Call(phase);
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;

            if (kept != i) (members[kept], member.Slots[(int)phase]) = (member, kept);
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
