/*
 * Runs in three stages: Grow widens the disc to its full size, the flash opens a short window for
 * hits, and FadeOut dims the disc and destroys the entity. OnFrame drives these through flashed,
 * flashTimer and fadeOut, while OnTouchStay reads the same state to decide whether the player is
 * hit. SetElement must have run before the flash, which takes its colour from the ring.
 */
namespace Marrowclatch.Game;

/// <summary>A dead elite's disc, which grows, then freezes or burns the player. It is off while the elite lives.</summary>
public sealed class EliteHandler : Component
{
    public const float TargetScale = 9.9f;

    const float GrowSpeed = 10.5f;
    const float UnderlayOpacity = 0.3f;
    /// <summary>
    /// HitWindow must stay below FadeStart, at which the collider is switched off.
    /// </summary>
    const float HitWindow = 0.08333f, FadeStart = 0.25f, FadeRate = 4.5f;
    const float SoundVolume = 1.25f;
    const int BurnTicks = 5;

    /// <summary>
    /// Dealt by the ice blast only; fire sets the player's burn ticks instead.
    /// </summary>
    public int damage;

    bool fire, flashed, fadeOut;

    /// <summary>Seconds since the flash, counted from the frame of the flash itself.</summary>
    float flashTimer;

    public required WorldBar healthbarRef { get; init; }

    public required Entity underlayProgressOb { get; init; }

    public required SpriteRenderer disc { get; init; }

    public required SpriteRenderer ring { get; init; }

    public required Collider col { get; init; }

    public void SetElement(bool isFire, Color fullColor) =>
        (fire, ring.Color, disc.Color, healthbarRef.Color) = (isFire, fullColor, fullColor.WithAlpha(UnderlayOpacity), fullColor);

    protected override void OnStart()
    {
        Log.Info("Elite Script has been activated");
        underlayProgressOb.On = ring.Enabled = col.Enabled = true;
        healthbarRef.Enabled = false;
    }

    /// <summary>The blast can hit the player in the steps that follow its flash, for a twelfth of a second.</summary>
    bool checkForHit => flashed && flashTimer < HitWindow;

    protected override void OnFrame()
    {
        if (fadeOut)
        {
            FadeOut();
            return;
        }

        if (!flashed) Grow();
        // Tested again, as Grow may just have set it.
        if (!flashed) return;

        flashTimer += Clock.FrameTime;
        if (flashTimer < FadeStart) return;

        fadeOut = true;
        col.Enabled = false;
    }

    protected override void OnTouchStay(in Contact contact)
    {
        if (!checkForHit || contact.Other.Get<Character>() is not { } player) return;

        // The player's own flags stop a blast from striking again in the later steps of its
        // window. They also mean that a player who is already burning or stunned takes nothing
        // from a blast of that element.
        if (fire && !player.burning)
        {
            (player.burning, player.burnTick) = (true, BurnTicks);
        }
        else if (!fire && !player.stunned)
        {
            player.DecreaseHealth(damage, contact.Other, false);
            // A player killed by the blast isn't stunned.
            if (player.health > 0) (player.stunTimer, player.stunned) = (0, true);
        }
    }

    void Grow()
    {
        var full = new Vector2(TargetScale);
        underlayProgressOb.LocalScale = underlayProgressOb.LocalScale.Toward(full, GrowSpeed * Clock.FrameTime);
        if (!underlayProgressOb.LocalScale.IsAt(full)) return;

        (flashed, disc.Color) = (true, ring.Color);
        PlayExplosionSound();
    }

    void PlayExplosionSound()
    {
        var menu = Menu.sharedMenuAccess;
        // Played from the menu's source, not from this entity, which is gone about half a second
        // after the flash.
        menu.soundEffects.PlayOnce(fire ? menu.eliteSound_Fire : menu.eliteSound_Ice, SoundVolume);
    }

    void FadeOut()
    {
        if (ring.Color.A <= 0) Entity.Destroy();
        disc.Color = ring.Color = ring.Color.WithAlpha(ring.Color.A.Toward(0, FadeRate * Clock.FrameTime));
    }
}
