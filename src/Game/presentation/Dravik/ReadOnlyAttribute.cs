namespace Marrowclatch.Game;

/// <summary>Marks a field that is there to be watched and not to be authored. It has no effect while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
