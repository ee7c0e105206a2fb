namespace Marrowclatch.Game;

/// <summary>Slides the shop drawer out from the left edge of the character screen, and rolls its cover up.</summary>
public sealed class NewShopMover : Component
{
    public const float CoverHeight = 756;

    const float speed = 2200;
    const float DrawerY = -45.7f;
    const float AwayX = -2050, RestX = -1885, PeekX = -1845, OpenX = -431;

    /// <summary>Where the arrow still shows beside the raised stats drawer.</summary>
    const float ShiftedX = -1363, ShiftedPeekX = -1319;

    /// <summary>From here on the cover rises with the drawer.</summary>
    const float UncoverX = -650;

    const float CoverSpeed = 1.3f * speed;
    const float SlowestCover = 1.5f, FastestCover = 0.25f;
    const float CoverTiring = 2, CoverQuickening = 3;
    const float DeepestShade = 0.7f;
    const float SoundVolume = 1.2f;

    /// <summary>The arrow is pointed at.</summary>
    public bool hovered;

    public bool open;

    /// <summary>The stats drawer is raised.</summary>
    public bool pullerOpen;

    /// <summary>Just closed, and on the fast way back to its resting place.</summary>
    bool goback;

    /// <summary>Divides the cover's speed, and shrinks for as long as the cover travels.</summary>
    float multTrack = SlowestCover;

    public required Entity arrow { get; init; }

    public required Entity coverOb { get; init; }

    /// <summary>Dims the screen behind the drawer, the more the further that is out.</summary>
    public required Image shade { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    /// <summary>Opens the drawer, or closes it if it is open.</summary>
    public void OpenShop()
    {
        goback = open && !pullerOpen;
        SetOpen(!open);
        menuAccess.soundEffects.PlayOnce(Sounds.Get("shop_drawer"), SoundVolume);
        menuAccess.RestrictNavigation(open ? Entity : menuAccess.characterSelectMenu!);
    }

    protected override void OnSwitchOn() => Entity.LocalPosition = new Vector2(AwayX, DrawerY);

    protected override void OnSwitchOff()
    {
        hovered = false;
        SetOpen(false);
    }

    protected override void OnFrame()
    {
        if (!(open || goback || hovered || pullerOpen))
            coverOb.LocalPosition = coverOb.LocalPosition.Toward(Vector2.Zero, CoverSpeed * Clock.FrameTime);

        var (x, pace) = (open, goback, hovered, pullerOpen) switch
        {
            (true, _, _, _) => (OpenX, 2 * speed),
            (_, true, _, _) => (RestX, 4 * speed),
            (_, _, true, _) => (pullerOpen ? ShiftedPeekX : PeekX, speed / 5),
            (_, _, _, true) => (ShiftedX, 4 * speed),
            _ => (RestX, speed),
        };
        Entity.LocalPosition = Entity.LocalPosition.Toward(new Vector2(x, DrawerY), pace * Clock.FrameTime);
        goback &= Entity.LocalPosition.X != RestX;
        MoveCover();

        var dimming = DeepestShade * Maths.Clamp01((Entity.LocalPosition.X - ShiftedPeekX) / (OpenX - ShiftedPeekX));
        shade.CatchesPointer = open;
        (shade.Color, shade.Entity.On) = (shade.Color.WithAlpha(dimming), dimming > 0);
    }

    void SetOpen(bool opened)
    {
        open = opened;
        arrow.LocalScale = new Vector2(open ? -1 : 1, 1);
        if (open) menuAccess.AddToEscape(Entity, OpenShop);
        else menuAccess.menusToEscape.Remove(Entity);
    }

    void MoveCover()
    {
        var target = new Vector2(0, CoverHeight * Maths.Clamp01((Entity.LocalPosition.X - UncoverX) / (OpenX - UncoverX)));
        var change = coverOb.LocalPosition.IsAt(target) ? CoverTiring : -CoverQuickening;
        multTrack = Math.Clamp(multTrack + change * Clock.FrameTime, FastestCover, SlowestCover);
        coverOb.LocalPosition = coverOb.LocalPosition.Toward(target, CoverSpeed * Clock.FrameTime / multTrack);
    }
}
