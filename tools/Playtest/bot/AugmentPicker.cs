namespace Marrowclatch.Playtest;

/// <summary>Takes the rarest augment of an offer, as a player who reads no small print would.</summary>
sealed class AugmentPicker : IScreenHandler
{
    public bool IsOpen => Augments.instance is { spawned: true, picked: false };

    public void Act()
    {
        var augments = Augments.instance;
        if (!augments.AwaitsChoice) return;

        Hands.Click(augments.Tiles.Where(tile => tile.Entity.On).MaxBy(tile => tile.currentData.rarityType)!.Entity);
    }
}
