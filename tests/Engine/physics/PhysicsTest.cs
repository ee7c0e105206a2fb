namespace Marrowclatch.Tests;

/// <summary>The few kinds of object that the physics tests are made of.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int Bugs = 8;

    protected static Entity At(string name, float x, float y = 0) => new(name) { Position = new Vector2(x, y) };

    protected static Body Ball(string name, float x, float y = 0, float radius = 0.5f, bool trigger = false)
    {
        var entity = At(name, x, y);
        entity.Add(new CircleCollider { Radius = radius, IsTrigger = trigger });
        return entity.Add<Body>();
    }

    protected static CircleCollider Zone(string name, float x, float radius = 0.5f) =>
        At(name, x).Add(new CircleCollider { Radius = radius, IsTrigger = true });

    protected static BoxCollider Wall(float x, float y, float width, float height) =>
        At("wall", x, y).Add(new BoxCollider { Size = new Vector2(width, height) });

    protected static Body Player()
    {
        var entity = At("player", 0);
        entity.Add<BoxCollider>();
        return entity.Add(new Body { StandsFirm = true });
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");

    /// <summary>Writes down what its object touches: +name on entering, =name while staying, -name on leaving.</summary>
    protected sealed class Ear : Component
    {
        readonly List<string> heard = [];

        public Action<Contact>? Touched { get; init; }

        /// <summary>What was heard since the last time of asking.</summary>
        public string Take()
        {
            var text = string.Join(' ', heard);
            heard.Clear();
            return text;
        }

        protected override void OnTouch(in Contact contact)
        {
            Touched?.Invoke(contact);
            heard.Add($"+{contact.Other.Entity.Name}");
        }

        protected override void OnTouchStay(in Contact contact) => heard.Add($"={contact.Other.Entity.Name}");

        protected override void OnTouchEnd(in Contact contact) => heard.Add($"-{contact.Other.Entity.Name}");
    }

    /// <summary>Walks by placing its body each step, as bugs and the player do.</summary>
    protected sealed class Walker(Vector2 goal, float speed) : Component
    {
        protected override void OnStep()
        {
            var body = Need<Body>();
            body.Position = body.Position.Toward(goal, speed * Clock.FrameTime);
        }
    }
}
