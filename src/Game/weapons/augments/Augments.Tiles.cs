namespace Marrowclatch.Game;

// The tiles that carry the offer across the screen, on real time.
public sealed partial class Augments
{
    /// <summary>How far above the centre the tiles wait, and how far below it they leave.</summary>
    public const float startDist = 1500;

    const float augMoveSpeed = 3600;
    const float augmentWaitTime = 0.05f;

    /// <summary>At this share of the whole way from its goal, a tile is twice as fast as on arrival.</summary>
    const float EasingShare = 0.35f;

    /// <summary>The tile that a click may take.</summary>
    public AugmentButton? selectedAugmentButton;

    float spawnTimer;
    bool set, done;

    public required IReadOnlyList<AugmentButton> Tiles { get; init; }

    public required AugmentDisplay DisplayOb { get; init; }

    public IReadOnlyList<Entity> AugmentTiles => field ??= [.. Tiles.Select(tile => tile.Entity)];

    /// <summary>The tiles have landed, and wait for the player.</summary>
    public bool AwaitsChoice => spawned && done && !picked;

    /// <summary>Moves a tile one frame's way up or down, and tells whether it is there.</summary>
    static bool Slide(Entity tile, float height)
    {
        var place = tile.LocalPosition;
        var step = Clock.RealFrameTime * augMoveSpeed * (MathF.Abs(height - place.Y) / startDist / EasingShare + 1);
        tile.LocalPosition = place with { Y = place.Y.Toward(height, step) };
        return tile.LocalPosition.Y == height;
    }

    void ShowTiles()
    {
        PutTilesBack();
        set = false;
        var count = pickedAugments.Count;
        for (var i = 0; i < count; i++)
        {
            Tiles[i].Offer(pickedAugments[i]);
            var left = i == 0 ? World.Need<StatPanelController>().hidableButton : Tiles[i - 1].button;
            var right = Tiles[(i + 1) % count].button;
            Tiles[i].button.Navigation = Navigation.To(down: Upgrade.instance.ButtonBelowOffer, left: left, right: right);
        }
    }

    void MoveTiles()
    {
        if (!spawned)
        {
            if (!set) PutTilesBack();
        }
        else if (picked) SlideTilesOut();
        else if (!done) SlideTilesIn();
        else if (Menu.sharedMenuAccess.InNavigationMode) FollowSelection();
    }

    void SlideTilesIn()
    {
        spawnTimer += Clock.RealFrameTime;
        for (var i = 0; i < pickedAugments.Count; i++)
        {
            done = i * augmentWaitTime <= spawnTimer && Slide(Tiles[i].Entity, 0);
            if (done) Tiles[i].button.Enabled = true;
        }
        if (!done) return;

        Log.Info("Finished Spawn Augment Stuff, Set Timer 0");
        (selectedAugmentButton ?? Tiles[0]).button.Select();
    }

    void SlideTilesOut()
    {
        for (var i = 0; i < Tiles.Count; i++)
        {
            if (Slide(Tiles[i].Entity, -startDist)) Tiles[i].Entity.On = false;
        }
    }

    void PutTilesBack()
    {
        (set, done, spawnTimer, selectedAugmentButton) = (true, false, 0, null);
        foreach (var tile in AugmentTiles)
        {
            tile.On = false;
            tile.LocalPosition = tile.LocalPosition with { Y = startDist };
        }
    }

    /// <summary>A tile that was selected before the player took up keys or a pad is described as soon as they do.</summary>
    void FollowSelection()
    {
        if (UiEvents.Selected?.Get<AugmentButton>() is { } tile && tile != selectedAugmentButton) tile.OnSelect();
    }
}
