namespace Marrowclatch.Game;

/// <summary>Scrolls the map selector's list, and closes the selector.</summary>
public sealed class MapSelect : Component, IDrag
{
    public const float ListX = 220;

    const float NotchesPerList = 10;

    public Entity mapsOb = null!;
    public Scrollbar scroll = null!;

    /// <summary>The list's height when scrolled to its top and to its end.</summary>
    public required float mapMin, mapMax;

    static Menu menuAccess => Menu.sharedMenuAccess;

    public void Scroll(float share)
    {
        mapsOb.LocalPosition = new Vector2(ListX, mapMin + Maths.Clamp01(share) * (mapMax - mapMin));
        Log.Info($"Map Scroll, pos = {mapsOb.LocalPosition}");
    }

    public void Backup()
    {
        Entity.On = false;
        Log.Info("closed A Menu");
        menuAccess.menusToEscape.Remove(Entity);
        menuAccess.RestrictNavigation(menuAccess.characterSelectMenu!);
    }

    // A finger has no wheel.
    public void OnDrag(UiPointer pointer) => scroll.Value += pointer.Delta.Y / (mapMax - mapMin);

    protected override void OnStart() => Scroll(scroll.Value);

    protected override void OnFrame()
    {
        if (Input.Wheel != 0) scroll.Value -= Input.Wheel / NotchesPerList;
    }
}
