namespace Marrowclatch.Game;

/// <summary>A bug's shot. It flies on through whatever it hits, until the spawner sweeps it away.</summary>
public sealed class EnemyBullet : Component
{
    public const float TargSize = 1.45f;

    const float GrowRate = 18;
    const float HitSlow = 0.8f;

    public int damage;

    /// <summary>Set on the shot of a converted bug, which is aimed at other bugs.</summary>
    CorruptingWandController? control;

    public void Corrupt(CorruptingWandController wand)
    {
        (control, Entity.Layer) = (wand, Layers.Weapon);
        Entity.GetBelow<Flipbook>()!.Frames = Sprites.Frames("fx_turncoat_shot");
    }

    /// <summary>Takes the accessibility colour for danger.</summary>
    public void Tint()
    {
        if (World.Find<OverlayMaker>() is not { } overlay) return;

        Entity.GetBelow<SpriteRenderer>(includeInactive: true)!.Color = overlay.Tint(overlay.dangerCol);
    }

    protected override void OnCreate() => Tint();

    protected override void OnFrame() =>
        Entity.LocalScale = new Vector2(Entity.LocalScale.X.Toward(TargSize, GrowRate * Clock.FrameTime));

    protected override void OnTouch(in Contact contact)
    {
        var other = contact.Other;
        if (control is not null)
        {
            contact.HostileBug()?.SufferTurncoat(control, damage, melee: false);
        }
        else if (other.Get<Character>() is { } player)
        {
            player.DecreaseHealth(damage, other, false);
            if (!player.staggered) player.HitSlow(new Vector2(HitSlow * player.originalSpeed));
        }
    }
}
