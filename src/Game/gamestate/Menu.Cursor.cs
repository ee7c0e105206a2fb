namespace Marrowclatch.Game;

// The two cursors: the system's, for menus, and the aiming cursor that the game draws itself in the player's chosen look.
public sealed partial class Menu
{
    public const int CursorShapeCount = 4;

    const string baseCursor = "cursor_base";
    const string aimingCursor = "cursor_aiming";
    const float minCursorSize = 1;

    /// <summary>Shows the aiming cursor in menus too, while its options are being changed.</summary>
    public bool displayAimingInMenu;

    /// <summary>The aiming cursor; there is none in touch play.</summary>
    public Image? cursorOb { get; private set; }

    public void ChangeCursorSprite(int num)
    {
        cursorNum += num;
        SetCursorSprite();
    }

    /// <summary>Grows the aiming cursor's size setting, where there is an aiming cursor.</summary>
    public void ScaleUpCursor(float addAmount)
    {
        if (cursorOb is null) return;

        cursorSizeSetting += addAmount;
        SetCursorSize();
    }

    public void SetCursorSize() => cursorOb?.Entity.LocalScale = new Vector2(MathF.Max(cursorSizeSetting, minCursorSize));

    public void SetCursorColor() => cursorOb?.Color = cursorColor;

    public void SetCursorSprite()
    {
        if (cursorNum >= CursorShapeCount) cursorNum = 0;
        if (cursorNum < 0) cursorNum = CursorShapeCount - 1;
        if (!alteredCursorOutline) cursorOutlined = true;
        if (cursorOb is null) return;

        var shape = Math.Min(Maths.Round(cursorNum), CursorShapeCount - 1);
        cursorOb.Sprite = Sprites.Frames(cursorOutlined ? "cursor_outlined" : "cursor_plain")[shape];
        cursorOb.Box.Size = cursorOb.NaturalSize;
    }

    void SpawnCursor()
    {
        cursorOb = MenuObject.cursorPrefabOb.SpawnIn(null).GetBelow<Image>(includeInactive: true);
        ApplyCursorSettings();
    }

    public void ApplyCursorSettings()
    {
        SetCursorSize();
        SetCursorSprite();
        SetCursorColor();
    }

    void SetCursorPos() => cursorOb?.Position = Input.Pointer;

    void CursorStuff()
    {
        if (Mobile) return;

        var playing = !InMenuScene && Clock.TimeScale > 0;
        var aims = playing || displayAimingInMenu;
        var mouseIsPutAway = InMenuScene ? InNavigationMode : ControllerInUse;
        if (playing) Display.SetCursor(aimingCursor, Sprites.Get(aimingCursor).PixelSize / 2);
        else Display.SetCursor(baseCursor);

        Display.CursorVisible = !aims && !mouseIsPutAway;
        Display.CursorLocked = mouseIsPutAway;
        cursorOb?.Entity.On = aims && !mouseIsPutAway;
    }
}
