namespace Marrowclatch.Game;

/// <summary>The one object that outlives every scene, and the holder of the game-wide state.</summary>
public sealed partial class Menu : Component;
