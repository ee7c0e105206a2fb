namespace Marrowclatch.Game;

/// <summary>A playable character's price, and how far the player has come toward owning them.</summary>
public sealed partial class CharacterEntry(string name, int cost)
{
    public int Cost = cost;

    /// <summary>Owned, and so playable.</summary>
    public bool Unlocked;

    /// <summary>On sale. The four later characters must first be earned with a weapon.</summary>
    public bool Enabled;

    public string Name => name;

    /// <summary>Names the fields as in "JillUnlocked", "enableJill" and "jillCost".</summary>
    public void AddTo(NamedFields fields)
    {
        fields.Add($"{name}Unlocked", () => ref Unlocked);
        fields.Add($"enable{name}", () => ref Enabled);
        fields.Add($"{name.ToLowerInvariant()}Cost", () => ref Cost);
    }
}
