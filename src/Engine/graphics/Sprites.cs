namespace Marrowclatch.Engine;

/// <summary>The sprites of <c>content/sprites</c> by name.</summary>
public static class Sprites
{
    public static Sprite Get(string name) => Frames(name)[0];

    public static Sprite[] Frames(string name) => [Atlas.Blank];

    public static bool Has(string name) => false;
}
