namespace Marrowclatch.Game;

/// <summary>Makes a map endless: props left far behind move ahead by the map's length, and the side walls keep abreast.</summary>
sealed class Treadmill(float length, List<Entity> props, Entity walls) : Component
{
    /// <summary>How far the player walks before anything is moved.</summary>
    const float Stride = 4;

    protected override void OnStep()
    {
        if (World.Tagged(Tags.Player) is not { Position.Y: var height } || MathF.Abs(height - walls.Position.Y) < Stride) return;

        walls.Position = new Vector2(0, height);
        foreach (var prop in props)
        {
            var laps = Maths.Round((height - prop.LocalPosition.Y) / length);
            if (laps != 0) prop.LocalPosition += new Vector2(0, laps * length);
        }
    }
}
