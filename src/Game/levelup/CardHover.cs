namespace Marrowclatch.Game;

/// <summary>A card's pose: face down and out of sight at first, then grown while it is pointed at or selected.</summary>
public sealed class CardHover(Entity face, bool noAnim) : Component, IPointerEnter, IPointerExit, ISelect, IDeselect
{
    /// <summary>The values of <see cref="stage"/>.</summary>
    public const int Rising = 0, InPlace = 1, FaceShown = 2;

    /// <summary>How far below its place a card waits, out of sight.</summary>
    const float RiseDistance = 1500;

    const float FirstRiseSpeed = 21039;
    const float Growth = 0.15f;
    const float GrowSpeed = 5;
    const float ShrinkSpeed = 10;
    const float Volume = 1.5f;

    public float riseSpeed = FirstRiseSpeed;
    public int stage = Rising;

    /// <summary>The first half of the turn, to edge-on, is still to do.</summary>
    public bool firstHalfToTurn = true;

    public bool hovering, hoverable;

    /// <summary>Calls of each half of the turn; a card turns only once.</summary>
    public int startCount, endCount;

    Sprite? startSprite;
    float startSize;

    public Button cardButton => field ??= Need<Button>();

    public Image image => field ??= Need<Image>();

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Angles
    {
        get => new(Entity.Turn, Entity.LocalRotation);
        set => (Entity.Turn, Entity.LocalRotation) = (new Vector2(value.X, value.Y), value.Z);
    }

    static Menu gameManager => Menu.sharedMenuAccess;

    public static void PlayFlip() => gameManager.soundEffects.PlayOnce(Sounds.Get("card_flip"), Volume);

    public void ShowFace()
    {
        stage = FaceShown;
        image.Sprite = startSprite;
        face.On = true;
    }

    /// <summary>Greys the packet of a card that was not picked; what is printed on it stays as it was.</summary>
    public void Dim(float level) => image.Color = Color.Grey(level);

    public void HoverEnter()
    {
        if (noAnim) return;

        hovering = true;
        gameManager.soundEffects.PlayOnce(Sounds.Get("card_hover"), Volume);
    }

    public void HoverExit() => hovering = false;

    // A finger enters with every tap, and would skip the preview.
    public void OnPointerEnter(UiPointer pointer)
    {
        if (gameManager.Mobile) return;

        if (!gameManager.InNavigationMode && cardButton.IsUsable) cardButton.Select();
        HoverEnter();
    }

    public void OnPointerExit(UiPointer pointer)
    {
        if (!gameManager.Mobile) HoverExit();
    }

    public void OnSelect()
    {
        if (gameManager.InNavigationMode) HoverEnter();
    }

    public void OnDeselect() => HoverExit();

    protected override void OnCreate()
    {
        if (noAnim) return;

        (startSprite, startSize) = (image.Sprite, Entity.LocalScale.X);
        image.Sprite = Sprites.Get("card_back");
        face.On = false;
        Angles = new Vector3(0, 180, 0);
        Entity.LocalPosition -= new Vector2(0, RiseDistance);
    }

    protected override void OnFrame()
    {
        if (!hoverable) return;

        // Whatever the resting mouse lies on, the keys and the pad go by the selection.
        if (gameManager.InNavigationMode) hovering = cardButton.IsSelected;

        // The speeds are along the diagonal of all three axes.
        var step = (hovering ? GrowSpeed : ShrinkSpeed) / MathF.Sqrt(3) * Clock.RealFrameTime;
        Entity.LocalScale = new Vector2(Entity.LocalScale.X.Toward(hovering ? startSize + Growth : startSize, step));
    }
}
