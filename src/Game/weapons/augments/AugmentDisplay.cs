/*
 * Shows one augment's text in a panel that hangs over its tile and opens and closes by scaling. A
 * tile calls DisplayAugment to fill and place the panel, then SetDisplayAugmentActive to start the
 * opening or the closing. From then on OnLateFrame keeps the panel on its tile and advances the
 * running animation. Both animations share grow, growingStuff and count, so a new call replaces
 * the one in progress.
 */
namespace Marrowclatch.Game;

/// <summary>The panel that pops up over a tile and describes its augment.</summary>
public sealed class AugmentDisplay : Component
{
    const float OpeningScale = 0.8f;
    const float displaySpeed = 9;
    const float ClosingSpeed = 13.5f;

    /// <summary>A closing panel swells until the first of these frames, and is gone in the second.</summary>
    const int ShrinksFromFrame = 4, GoneInFrame = 6;

    const float LiftShare = 0.25f;

    AugmentButton? selectedAugment;
    /// <summary>
    /// The position is kept because the offset is worked out again in each late frame; count holds
    /// the animation frames since the last call to SetDisplayAugmentActive.
    /// </summary>
    int positionHold, count;
    bool grow, growingStuff;

    public required Label displayTitle { get; init; }

    public required Label displayRarity { get; init; }

    public required Label displayDescription { get; init; }

    /// <summary>The position is -1 for the first tile and 1 for the last: over those the panel stands further in.</summary>
    public void DisplayAugment(AugmentButton tile, int position)
    {
        (selectedAugment, positionHold) = (tile, position);
        var augment = tile.currentData;
        displayTitle.Text = augment.title;
        displayRarity.Text = LanguageHandler.Translate($"augment_rarity_{augment.rarityType}");
        displayTitle.Color = displayRarity.Color = AugmentButton.ColorOf(augment.rarityType);
        displayDescription.Text = AugmentWording.Describe(augment, Augments.instance);
        StandOver(tile);
    }

    public void SetDisplayAugmentActive(bool active)
    {
        (grow, growingStuff, count) = (active, true, 0);
        Entity.LocalScale = new Vector2(active ? OpeningScale : 1);
        if (!active) return;

        Entity.On = true;
        Entity.BringToFront();
    }

    protected override void OnLateFrame()
    {
        // Tiles slide while the panel is up, so it is placed anew after they have moved.
        if (selectedAugment is not null) StandOver(selectedAugment);
        if (growingStuff) GrowDisplay();
        else if (selectedAugment is not { Entity.IsActive: true }) Entity.On = false;
    }

    void StandOver(AugmentButton tile)
    {
        var size = tile.Entity.Box.Size;
        // A position of -1 shifts the panel one tile width to the right, 1 shifts it to the left,
        // and 0 leaves it centred on the tile.
        var offset = new Vector2(-positionHold * size.X, size.Y + LiftShare * Entity.Box.Height);
        Entity.LocalPosition = tile.Entity.LocalPosition + offset;
    }

    void GrowDisplay()
    {
        count++;
        if (grow)
        {
            Entity.LocalScale = Entity.LocalScale.Toward(Vector2.One, displaySpeed * Clock.RealFrameTime);
            // Growth ends only on exact equality, so Toward has to land on its target and not pass
            // it.
            growingStuff = Entity.LocalScale != Vector2.One;
            if (!growingStuff) Log.Info("Cancel Growth");
        }
        else if (count < GoneInFrame)
        {
            // Counting starts at 1, so frames 1 to 3 swell, 4 and 5 shrink, and frame 6 switches
            // the panel off.
            Entity.LocalScale += new Vector2((count < ShrinksFromFrame ? 1 : -1) * ClosingSpeed * Clock.RealFrameTime);
        }
        else
        {
            Entity.On = growingStuff = false;
            Log.Info("Cancel Reverse Growth");
        }
    }
}
