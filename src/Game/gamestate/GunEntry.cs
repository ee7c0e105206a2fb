namespace Marrowclatch.Game;

/// <summary>A gun of the gun list. Whether it is owned stands in <see cref="Menu.guns"/>.</summary>
public sealed partial class GunEntry(string name, int cost)
{
    public string Name => name;

    public int Cost => cost;
}
