namespace Marrowclatch.Engine;

/// <summary>One finger in one frame, at a position in canvas units. It never goes down and up in the same frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, bool WentDown, bool WentUp);
