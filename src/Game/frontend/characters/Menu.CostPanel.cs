namespace Marrowclatch.Game;

// The panel that shows the price of the gun or shop tile that has the focus.
public sealed partial class Menu
{
    const float baseCostSlideSpeed = 3300, CostBraking = 380, CostAcceleration = 500;
    const float CostLinger = 0.3f, TappedCostTime = 4;
    const float PriceSize = 115, MaxedSize = 92;

    /// <summary>The word before the price is set small, so that the figure catches the eye.</summary>
    const int PriceWordSize = 65;

    /// <summary>A purchase shakes the camera harder and rougher than a press that buys nothing.</summary>
    const float BoughtShake = 1.4f, BoughtRoughness = 4.2f, RefusedShake = 0.45f, RefusedRoughness = 2.2f;

    const float ShakeFadeIn = 0.1f, ShakeFadeOut = 0.2f;

    /// <summary>From beyond the first x, the panel starts its way in with a jump to the second.</summary>
    const float CostFarX = 1360, CostEntryX = 1350;

    public static readonly Vector2 CostAway = new(1632, -438);

    static readonly Vector2 CostShown = new(1000, -438);

    public Entity CostDisplayOb = null!;
    public Label CostText = null!;

    /// <summary>A pale ground for a red price, which would sink into the dark panel.</summary>
    public Entity CostTag = null!;
    public float hoverUpgradeCost;

    /// <summary>What has the focus is owned, or at its last level.</summary>
    public bool hoverUpgradeMaxed;

    /// <summary>A tap has opened the panel.</summary>
    public bool openUpUpgrade;

    float costSlideSpeed = baseCostSlideSpeed;
    float unhoverSlideInTimer, mobileUpgradeDecayTimer;

    /// <summary>The panel has left its place, and does not wait before it goes.</summary>
    bool slideNotComplete;

    (int Price, bool Maxed, bool Gun)? costShown;

    /// <summary>The sound and shake of a purchase, or of any other press.</summary>
    public void CamShake(bool success)
    {
        soundEffects.PlayOnce(success ? buttonClickSound : buttonFailSound);
        Camera.Shake(
            magnitude: success ? BoughtShake : RefusedShake,
            roughness: success ? BoughtRoughness : RefusedRoughness,
            fadeIn: ShakeFadeIn,
            fadeOut: ShakeFadeOut);
    }

    void UpdateCostPanel()
    {
        // The camera sees nothing of this screen, so the price shakes in its place.
        CostText.Entity.LocalPosition = Camera.ShakeOffset / DrawList.ViewSize * DrawList.CanvasSize;
        if (!(Mobile ? openUpUpgrade : overAnUpgrade))
        {
            unhoverSlideInTimer += Clock.FrameTime;
            slideNotComplete |= CostDisplayOb.LocalPosition.X != CostShown.X;
            if (unhoverSlideInTimer >= CostLinger || slideNotComplete) SlideCost(true);
            return;
        }

        if (unhoverSlideInTimer != 0) (unhoverSlideInTimer, slideNotComplete, costSlideSpeed) = (0, false, baseCostSlideSpeed);
        SlideCost(false);
        WriteCost();
        if (!Mobile) return;

        mobileUpgradeDecayTimer += Clock.FrameTime;
        if (mobileUpgradeDecayTimer < TappedCostTime) return;

        (mobileUpgradeDecayTimer, openUpUpgrade, slideNotComplete) = (0, false, true);
        HoverUpgradeSelects("");
    }

    void WriteCost()
    {
        CostTag.On = CostText.Color == TooDear;
        CostText.Effect = CostTag.On ? TextEffect.None : TextEffect.Outline;
        var cost = (Price: Maths.Round(hoverUpgradeCost), hoverUpgradeMaxed, overWeapon);
        if (cost == costShown) return;

        costShown = cost;
        CostText.FontSize = hoverUpgradeMaxed ? MaxedSize : PriceSize;
        CostText.Text = hoverUpgradeMaxed
            ? LanguageHandler.Translate(overWeapon ? "cost_unlocked" : "cost_max_level")
            : $"<size={PriceWordSize}>{LanguageHandler.Translate("cost_price")}</size> <sprite=2 tint>{cost.Price}";
    }

    /// <param name="slideIn">Into the edge of the screen, and so out of sight.</param>
    void SlideCost(bool slideIn)
    {
        var (place, time) = (CostDisplayOb.LocalPosition, Clock.FrameTime);
        if (slideIn)
        {
            costSlideSpeed = MathF.Max(costSlideSpeed, baseCostSlideSpeed) + CostAcceleration * time;
            CostDisplayOb.LocalPosition = place.Toward(CostAway, 2 * costSlideSpeed * time);
        }
        else if (place != CostShown)
        {
            costSlideSpeed -= CostBraking * time;
            if (place.X > CostFarX) place.X = CostEntryX;
            CostDisplayOb.LocalPosition = place.Toward(CostShown, costSlideSpeed * time);
        }
    }
}
