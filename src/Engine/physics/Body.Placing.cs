namespace Marrowclatch.Engine;

// Placing a body by hand, and drawing it between its last two steps.
public sealed partial class Body
{
    Vector2 lastTravel;
    Vector2 knownPosition;
    bool hasStepped;

    internal Vector2 PlacedSinceStep { get; private set; }

    /// <summary>
    /// Where the body stands. Setting it each step is how things walk: the object moves at once, the next step stops it at
    /// scenery, and it is drawn gliding. A jump beyond <see cref="Physics.LongestStride"/> counts as a teleport.
    /// </summary>
    public new Vector2 Position
    {
        get => Entity.Position;
        set
        {
            var stride = value - Entity.Position;
            if (!Physics.IsStride(stride))
            {
                Teleport(value);
                return;
            }
            Entity.Position = value;
            if (!hasStepped) return;

            PlacedSinceStep += stride;
            knownPosition = Entity.Position;
        }
    }

    /// <summary>Moves the body without touching, or being seen at, anything on the way.</summary>
    public void Teleport(Vector2 position)
    {
        Entity.Position = position;
        Collider.ForgetBodiesUnder(Entity);
        ForgetTravel();
    }

    /// <summary>Draws the body <paramref name="lag"/> of a step behind where it stands.</summary>
    internal void Blend(float lag)
    {
        var hasTravelled = lastTravel != Vector2.Zero || PlacedSinceStep != Vector2.Zero;
        if (hasTravelled && Entity.Position == knownPosition) Entity.DrawOffset = -lastTravel * lag - PlacedSinceStep;
        else ForgetTravel();
    }

    void RecordTravel(Vector2 drift)
    {
        lastTravel = PlacedSinceStep + drift;
        PlacedSinceStep = Vector2.Zero;
        knownPosition = Entity.Position;
        hasStepped = true;
    }

    internal void ForgetTravel()
    {
        lastTravel = PlacedSinceStep = Vector2.Zero;
        Entity.DrawOffset = Vector2.Zero;
    }
}
