namespace Marrowclatch.Game;

// What the blasts of ice and fire elites do to the player.
public sealed partial class Character
{
    const float StunLength = 1.5f;
    const float BurnInterval = 1, BurnShare = 0.02f;

    static readonly Color Frozen = new(0.356f, 0.6f, 1), Burnt = new(1, 0.588f, 0.16f);

    public bool stunned, burning;
    public float stunTimer;

    /// <summary>The ticks of the burn that are still to come.</summary>
    public int burnTick;

    float burnTimer;

    public required Entity iceBlockOverlay { get; init; }
    public required Entity burnTickOverlay { get; init; }

    void Stun()
    {
        SetPose(moves: false, rolls: false);
        stunTimer += Clock.FrameTime;

        // Death stops the clock, so the ice would never melt.
        if (stunTimer > StunLength || health <= 0) (stunned, stunTimer) = (false, 0);
        ShowStatuses();
    }

    void Burn()
    {
        burnTimer += Clock.FrameTime;
        if (burnTick <= 0 || health <= 0)
        {
            (burning, burnTick) = (false, 0);
        }
        else if (burnTimer > BurnInterval)
        {
            burnTimer = 0;
            burnTick--;
            DecreaseHealth(Maths.Round(maxHealth * BurnShare), null, ignoreHitEnable: true);
        }

        ShowStatuses();
    }

    /// <summary>Colours the player by ice or fire, and otherwise by the accessibility tint.</summary>
    public void ShowStatuses()
    {
        var overlay = OverlayMaker.instance;
        (iceBlockOverlay.On, burnTickOverlay.On) = (stunned, burning);
        spriteRenderer.Color = stunned ? Frozen : burning ? Burnt : overlay.Tint(overlay.charCol);
    }
}
