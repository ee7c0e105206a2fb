namespace Marrowclatch.Game;

/// <summary>Something on the ground that hops away when the player comes near, then homes in ever faster.</summary>
public abstract class Attracted : Component
{
    protected const float FleeSpeed = 8, HomingGain = 20.5f;

    const float FleeLength = 0.15f, FleeGain = 15, HomingSpeed = 12;

    static readonly Vector2 Feet = new(0, -0.5f);

    /// <summary>Seconds of flight so far, and the speed gained since it began.</summary>
    protected float timer, speedAdd;

    protected Character player => field ??= Character.instance;
    protected Vector2 AwayFromPlayer => (Position - player.Position).Unit();

    /// <summary>It has come within the player's pickup radius.</summary>
    public abstract void Attract();

    /// <summary>One step of the hop; false once that is over.</summary>
    protected bool Flee(Vector2 direction)
    {
        timer += Clock.StepLength;
        speedAdd += FleeGain * Clock.StepLength;
        if (timer > FleeLength) return false;

        Position = Position.Toward(Position + direction, (FleeSpeed + speedAdd) * Clock.StepLength);
        return true;
    }

    protected void MoveTowards()
    {
        speedAdd += HomingGain * Clock.StepLength;
        Position = Position.Toward(player.Position + Feet, (HomingSpeed + speedAdd) * Clock.StepLength);
    }
}
