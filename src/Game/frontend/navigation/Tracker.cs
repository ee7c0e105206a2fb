namespace Marrowclatch.Game;

/// <summary>Makes a control sound, grow and tilt when it is hovered or selected, also while time is stopped.</summary>
public sealed class Tracker : Component, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    const float MapGrowth = 1.02f;
    const float SmallGrowth = 1.1f;
    const float UsualGrowth = 1.05f;

    /// <summary>The full tilt: 5 and 2 degrees about the flat axes and -1 about the view axis, so about 5.5 in all.</summary>
    const float TiltDegrees = 5.48f;

    const float TiltRotation = -1;
    const float SwingHaste = 1.5f;
    const float ShadowDropHaste = 12;
    const float ShadowRiseHaste = 10;

    /// <summary>Degrees a second of the tilt; the shadow's pace is a multiple of it.</summary>
    const float rotSpeed = 135;

    static readonly Vector2 TiltTurn = new(5, 2);
    static readonly Vector2 ShadowDrop = new(0, -40);

    readonly Clip hoverSound = Menu.sharedMenuAccess.buttonHoverSound;

    /// <summary>The resting scale; taken from the object in its first frame unless it is given.</summary>
    public Vector2 startSize;

    /// <summary>What kind of button this is. A map button scales and tilts its parent, and lowers a shadow beside it.</summary>
    public bool gun, character, map;

    /// <summary>A map button without a shadow.</summary>
    public bool noShad;

    /// <summary>The element itself tilts.</summary>
    public bool affectMe;

    /// <summary>A small element, which grows by more.</summary>
    public bool small;

    /// <summary>Hovered or selected.</summary>
    bool enlarged;

    /// <summary>The scale for the present state has been applied.</summary>
    bool set;

    /// <summary>The release has swung to the far side, and now returns upright.</summary>
    /// <remarks>Clear at first, so that a control settles with one swing when it is first shown.</remarks>
    bool hitmin;

    /// <summary>As a share of the full tilt.</summary>
    float tilt;

    Entity? shadOb;
    Vector2 startShadPos;

    static Menu menu => Menu.sharedMenuAccess;

    Entity Scaled => map ? Entity.Parent! : Entity;

    public void OnPointerEnter(UiPointer pointer)
    {
        if (pointer.Over?.Tag != Tags.Upgrade) menu.soundEffects.PlayOnce(hoverSound);
        Enlarge(true);
    }

    public void OnPointerExit(UiPointer pointer) => Enlarge(false);

    public void OnSelect()
    {
        if (!menu.InNavigationMode) return;

        if (Entity.Tag != Tags.Upgrade) menu.soundEffects.PlayOnce(hoverSound);
        menu.selectingAGun = gun;
        if (character) ScrollToCharacter();
        else if (gun) ScrollToGun();
        else if (map) ScrollToMap();
        else menu.currentName = "";
        Enlarge(true);
    }

    // Also with the mouse, or a control that the keys enlarged would stay so after a click elsewhere.
    public void OnDeselect() => Enlarge(false);

    protected override void OnFrame()
    {
        if (startSize.IsZero()) startSize = Scaled.LocalScale;
        if (!set) Scaled.LocalScale = startSize * (!enlarged ? 1 : map ? MapGrowth : small ? SmallGrowth : UsualGrowth);
        set = true;

        var step = rotSpeed * Clock.RealFrameTime;
        if (affectMe || map) Tilt(affectMe ? Entity : Scaled, step / TiltDegrees);
        if (map && !noShad) MoveShadow(step);
    }

    void Enlarge(bool on) => (enlarged, set) = (on, false);

    void Tilt(Entity tilted, float step)
    {
        var before = tilt;
        tilt = enlarged ? tilt.Toward(1, step) : hitmin ? tilt.Toward(0, step) : tilt.Toward(-1, SwingHaste * step);
        hitmin = !enlarged && (hitmin || tilt == -1);
        if (tilt != before) (tilted.Turn, tilted.LocalRotation) = (TiltTurn * tilt, TiltRotation * tilt);
    }

    void MoveShadow(float step)
    {
        if (shadOb is null)
        {
            Log.Info($"object to search under: {Scaled.Parent}, name of ob to look for:{Scaled.Name}Shad");
            shadOb = Scaled.Parent?.Child(Scaled.Name + "Shad");
            startShadPos = shadOb?.LocalPosition ?? default;
            return;
        }

        shadOb.LocalPosition = enlarged
            ? shadOb.LocalPosition.Toward(startShadPos + ShadowDrop, ShadowDropHaste * step)
            : shadOb.LocalPosition.Toward(startShadPos, ShadowRiseHaste * step);
    }

    void ScrollToCharacter()
    {
        var index = Array.FindIndex(menu.characters, entry => entry.Name == Entity.Name.Split('_')[0]);
        if (index < 0) return;

        Log.Info($"Found Character at index: {index}");
        menu.HighlightCharacters(index);
    }

    void ScrollToGun()
    {
        var key = Entity.Name.Split("Button")[0];

        // The Micro Uzi is written with a hyphen on its button and a space in a run.
        if (key.Contains("Micro", StringComparison.Ordinal)) key = key.Replace('-', ' ');
        foreach (var (index, template) in menu.gunObject.Index())
        {
            Log.Info($"menu.gunObject[{index}] name ={template.Name}_&& altername = {key}");
            if (template.Name != key) continue;

            Log.Info($"Found Gun at index: {index}");
            menu.MoveGunScroll(index + 1);
        }
    }

    void ScrollToMap()
    {
        Log.Info($"map object button name = {Entity.Name}");
        menu.ScrollMaps(Need<Button>());
    }
}
