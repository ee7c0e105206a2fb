namespace Marrowclatch.Game;

/// <summary>Swings a scythe on a chain around the player.</summary>
public sealed class SytheWeapon(Template sytheObject) : WeaponController
{
    protected override void OnFrame()
    {
        if (!HolderIsReady() || !IsDue(Period)) return;

        var sythe = sytheObject.SpawnIn(Entity);
        sythe.LocalScale = new Vector2(LevelSize);
        sythe.Need<Animator>().Speed = holder.GetSpeed();
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_sythe"));
    }
}

/// <summary>One swing: keeps the chain on the head, and ends when the animation puts the head away.</summary>
public sealed class SytheChain(Entity sytheHead, LineRenderer lr) : Component
{
    protected override void OnLateFrame()
    {
        lr.SetEnds(Entity.DrawPosition, sytheHead.DrawPosition);
        if (!sytheHead.On) Entity.Destroy();
    }
}
