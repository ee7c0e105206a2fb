/*
 * Fills the physics world with a firm player at the centre, bugs that press in on it and shots
 * that cross the crowd, and times the steps. It then adds thousands of resting pickups and
 * measures again, so that the two results show what the pickups cost. Bug and Shot are small
 * components that keep the load moving; Measure drives the loop for both rounds, and the second
 * goes on from where the first ended.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Marrowclatch.Playtest;

/// <summary>Times the physics under the load of a late run: a crowd round the player, with shots flying through it.</summary>
static class PhysicsBenchVerb
{
    const int BugCount = 1000;
    const int ShotCount = 300;
    const int PickupCount = 3000;
    const int WarmUpSteps = 3000;
    const int TimedSteps = 1000;
    const float FieldRadius = 20;
    const int PlayerLayer = 0, BugLayer = 1, ShotLayer = 2, PickupLayer = 3;

    public static Command Create()
    {
        var command = new Command("bench-physics", "Times a step of 1,000 crowding bugs and 300 moving triggers.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        Loop.Reset(seed: 1);
        // Clears the table first, so that only the pairs allowed below can meet. No call joins
        // shots with the player or with pickups.
        Physics.Layers.IgnoreAll();
        Physics.Layers.Allow(PlayerLayer, BugLayer, PickupLayer);
        Physics.Layers.Allow(BugLayer, ShotLayer);
        Physics.Layers.MakeCrowd(BugLayer);
        // Replaces the random place that Place gave, because the bugs walk toward the origin.
        Place(PlayerLayer, new BoxCollider()).Add(new Body { StandsFirm = true }).Position = Vector2.Zero;
        for (var i = 0; i < BugCount; i++) Place(BugLayer, new CircleCollider { Radius = 0.4f }).Add<Bug>();
        for (var i = 0; i < ShotCount; i++) Place(ShotLayer, new CircleCollider { Radius = 0.2f, IsTrigger = true }).Add<Shot>();
        var (msPerStep, bytes) = Measure();
        // Read before the pickups exist, so it belongs to the first measurement.
        var contacts = Physics.ContactCount;

        // Pickups get neither a body nor a script, so the second round adds only the cost of their
        // colliders.
        for (var i = 0; i < PickupCount; i++) Place(PickupLayer, new CircleCollider { Radius = 0.2f, IsTrigger = true });
        var (msPerStepWithPickups, bytesWithPickups) = Measure();

        Console.WriteLine(JsonSerializer.Serialize(new { msPerStep, bytes, contacts, msPerStepWithPickups, bytesWithPickups }));
    }

    /// <summary>
    /// Drops the thing at random within 20 units of the centre and returns the entity, so that the
    /// caller can chain a script onto it.
    /// </summary>
    static Entity Place(int layer, Collider collider) =>
        new Entity("Thing") { Layer = layer, Position = Dice.Rules.InDisc() * FieldRadius }.Add(collider).Entity;

    /// <summary>The median step, which other programs on the machine disturb least, and the bytes allocated by all.</summary>
    static (double Milliseconds, long Bytes) Measure()
    {
        // Gives the crowd time to close in: a bug at the rim has 20 units to walk at 2 a second,
        // which takes at least 10 seconds. It also keeps first-time costs out of the figures.
        for (var i = 0; i < WarmUpSteps; i++) Loop.Frame(Clock.StepLength);

        var times = new double[TimedSteps];
        // Read after the array is made, so that only the steps' own allocations count. The sum
        // covers all 1000 steps, not one.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedSteps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Loop.Frame(Clock.StepLength);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[TimedSteps / 2], allocated);
    }

    /// <summary>Walks at the player, wobbling, and listens for hits.</summary>
    sealed class Bug : Component
    {
        const float Speed = 2;
        const float WobbleDegrees = 10;

        /// <summary>
        /// Set in OnCreate, before the steps that use it.
        /// </summary>
        Body body = null!;

        protected override void OnCreate() => body = Entity.Add<Body>();

        protected override void OnStep()
        {
            // Moves by at most the distance walked in one step, straight toward the player.
            body.Position = body.Position.Toward(Vector2.Zero, Speed * Clock.FrameTime);
            // The bugs share one clock, so they tilt in unison, between -10 and 10 degrees.
            Entity.Rotation = WobbleDegrees * MathF.Sin(Clock.Now);
        }

        /// <summary>
        /// Makes each touch cost a callback, which the timed steps then include. The next step sets
        /// the tilt again.
        /// </summary>
        protected override void OnTouch(in Contact contact) => Entity.Rotation = 0;
    }

    /// <summary>Flies back and forth through the crowd.</summary>
    sealed class Shot : Component
    {
        const float Speed = 23;

        Body body = null!;

        protected override void OnCreate() => body = Entity.Add(new Body { Velocity = Dice.Rules.Direction() * Speed });

        protected override void OnStep()
        {
            // Inside the field a shot keeps its course.
            if (Position.Length() <= FieldRadius) return;

            // Aims at a random point within 10 units of the centre, so the way back leads through
            // the thick of the crowd. Unit drops the distance, which keeps the speed at 23.
            body.Velocity = (Dice.Rules.InDisc() * FieldRadius / 2 - Position).Unit() * Speed;
        }
    }
}
