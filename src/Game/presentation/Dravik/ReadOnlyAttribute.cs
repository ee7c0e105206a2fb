namespace Marrowclatch.Game;

/// <summary>
/// Marks a field that a tool may show but should not let anyone change, such as a value worked out at run time.
/// The game itself never looks at it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
