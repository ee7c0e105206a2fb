namespace Marrowclatch.Game;

/// <summary>A tile of the offer. Pointing describes its augment and a click takes it; a finger taps once for each.</summary>
public sealed class AugmentButton : Component, IPointerEnter, IPointerExit, IPointerClick, ISelect, IDeselect
{
    /// <summary>A click this soon after the screen opened was meant for the bugs.</summary>
    const float LeastWait = 0.3f;

    /// <summary>By rarity.</summary>
    static readonly Color[] TitleColors =
        [new(1, 0.98f, 0.94f), new(0.66f, 0.88f, 1), new(0.87f, 0.66f, 1), new(1, 0.85f, 0.29f)];

    public AugmentTileData currentData { get; private set; } = null!;

    public required int buttonNum { get; init; }

    public required Button button { get; init; }

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    static Augments aug => Augments.instance;

    static Menu menu => Menu.sharedMenuAccess;

    bool IsChosen => aug.selectedAugmentButton == this;

    public static Color ColorOf(AugmentTileData.Rarity rarity) => TitleColors[(int)rarity];

    /// <summary>Shows an augment. The button stays off until the tile has landed.</summary>
    public void Offer(AugmentTileData augment)
    {
        currentData = augment;
        Picture.Sprite = augment.augmentDisplaySprite;
        (Title.Text, Title.Color) = (augment.title, ColorOf(augment.rarityType));
        var frames = Sprites.Frames($"ui_augment_{augment.rarityType.ToString().ToLowerInvariant()}");
        var lit = Look.Plain with { Sprite = frames[1] };
        button.Image.Sprite = frames[0];
        button.Looks = Looks.None with { Hover = lit, Pressed = lit };
        button.Enabled = false;
        Entity.On = true;
    }

    public void AddAdjustments()
    {
        if (Upgrade.instance.waitTimer >= LeastWait && IsChosen)
        {
            Entity.On = false;
            aug.picked = true;
            aug.Take(currentData);
            OnExit();
            aug.selectedAugmentButton = null;
            Log.Info("set augmentButton in Add adjustments");
            menu.PlayEffect(Sounds.Get("augment_take"));
        }
        AugmentStatShowController.instance.slideIn = false;
        AugmentStatShowController.instance.CheckValues();
    }

    public void OnPointerEnter(UiPointer pointer)
    {
        if (menu.Mobile) return;

        Enter();
        if (aug.AwaitsChoice) button.Select();
    }

    public void OnPointerExit(UiPointer pointer)
    {
        if (!menu.Mobile) Leave();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (IsChosen || aug.picked) return;

        // With a mouse this is a tile that lost the choice to the keys while the pointer rested on it.
        OnPoint();
        Log.Info("set augmentButton in OnPointerClick");
        button.Enabled = true;
    }

    public void OnSelect()
    {
        if (menu.InNavigationMode) Enter();
    }

    public void OnDeselect()
    {
        if (menu.InNavigationMode) Leave();
    }

    protected override void OnFrame()
    {
        if (menu.Mobile && !IsChosen && !menu.InNavigationMode) button.Enabled = false;
        else if (aug.AwaitsChoice) button.Enabled = true;
    }

    void Enter()
    {
        // The tiles that fall away pass under the pointer, and must not offer a second augment.
        if (aug.picked) return;

        Log.Info($"Pointing to {Entity.Name}");
        OnPoint();
    }

    void Leave()
    {
        Log.Info($"Exiting Point to {Entity.Name}");
        if (IsChosen) OnExit();
    }

    void OnPoint()
    {
        aug.selectedAugmentButton = this;
        aug.DisplayOb.DisplayAugment(this, position: buttonNum == 0 ? -1 : buttonNum == aug.Tiles.Count - 1 ? 1 : 0);
        aug.DisplayOb.SetDisplayAugmentActive(true);
    }

    static void OnExit() => aug.DisplayOb.SetDisplayAugmentActive(false);
}
