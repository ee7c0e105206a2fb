namespace Marrowclatch.Game;

/// <summary>Giant scissors that pick the closest bug and snip toward it for as long as it lives.</summary>
public sealed class BigScissorWeapon(Entity scissorOb, Animator anim, SpriteRenderer[] blades) : EagerWeapon
{
    public const string Snip = "ScissorSnip", Rest = "Rest";

    const float SnipEnd = 0.98f;

    Enemy? closestEnemy;

    /// <summary>
    /// A snip is playing. Only its end hides the scissors: while they wait for a bug they are shown, and being switched off
    /// has wound them back to rest.
    /// </summary>
    bool active;

    protected override void Act()
    {
        // Asked every frame, because a bug that went back to its pool may be out again by the next snip.
        if (closestEnemy is { IsLive: false }) closestEnemy = null;

        if (HasWaited(period, strictly: true))
        {
            scissorOb.On = true;
            scissorOb.LocalScale = new Vector2(SizeBuff);
            if (closestEnemy is null) closestEnemy = Spawner.instance.GetClosestEnemy();
            else SnipAt(closestEnemy.Position);
        }
        if (active && anim.State == Snip && anim.NormalisedTime >= SnipEnd) PutAway();
    }

    void SnipAt(Vector2 target)
    {
        timer = 0;
        Entity.Rotation = (target - Position).Angle();
        anim.Play(Snip);
        active = true;

        // Pointed away, the loops stand behind the player's head; pointed any other way, the snip is drawn over the crowd.
        var layer = target.Y > Position.Y ? DrawLayer.Actors : DrawLayer.Effects;
        foreach (var blade in blades) blade.Layer = layer;
    }

    void PutAway() => (active, scissorOb.On) = (false, false);
}
