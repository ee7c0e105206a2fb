namespace Marrowclatch.Game;

/// <summary>A boss, or a piece of one, that shrugs off every weapon but the gun.</summary>
public abstract class GunTarget : Component
{
    const float FlashFadeRate = 7, FlashStrength = 0.8f;

    public float health = 1;

    /// <summary>The health when a damage number was last shown.</summary>
    float previousHealth;

    public required SpriteRenderer look { get; init; }

    public required WorldBar bar { get; init; }

    public required Template goop { get; init; }

    /// <summary>What plays where it dies.</summary>
    public required Template burst { get; init; }

    protected abstract string DeathSound { get; }

    protected virtual float DeathVolumeOffset => 0;

    protected override void OnStart()
    {
        bar.Fill(previousHealth = health);
        if (World.Find<OverlayMaker>() is { } overlay) look.Color = overlay.Tint(overlay.enemCol);
    }

    protected override void OnFrame()
    {
        look.Flash = look.Flash.Toward(0, FlashFadeRate * Clock.FrameTime);
        look.Rim = Menu.sharedMenuAccess.enemyOutlines ? Color.Red : Color.Clear;
        if (health != previousHealth) ShowDamage();
        if (health > 0) return;

        goop.Spawn(Walls.instance.WithinReach(Position));
        Perish();
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Get<Bullet>() is { } bullet)
        {
            TakeShot(Gun.instance.damage);
            bullet.Kill();
        }
        else if (contact.Other.Get<ChargeBullet>() is { } charged)
        {
            TakeShot(charged.damage);
            charged.AddHit();
        }
    }

    /// <summary>Dies without leaving goop.</summary>
    public void Perish()
    {
        burst.Spawn(Position);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get(DeathSound), DeathVolumeOffset);
        Entity.Destroy();
    }

    void TakeShot(float damage)
    {
        health -= (int)damage;
        Stats.instance.damageControllableGun += (int)damage;
    }

    void ShowDamage()
    {
        var hits = HitCheck.instance;
        var popup = hits.GrabDamagePopup(Position);

        // A boss's numbers stand upright, unlike the tumbling ones of the crowd, so that its big hits read at a glance.
        popup.Entity.Rotation = 0;
        hits.Write(popup, Maths.Round(previousHealth - health), Color.White);
        hits.UseParticle(Position);
        (previousHealth, bar.Value, bar.Enabled, look.Flash) = (health, health, true, FlashStrength);
    }
}
