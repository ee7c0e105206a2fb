namespace Marrowclatch.Engine;

/// <summary>Where a text stands in its box, in reading order.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
