namespace Marrowclatch.Game;

/// <summary>Swings a scythe on a chain around the player.</summary>
public sealed class SytheWeapon(Template sytheObject) : WeaponController
{
    float throwTime = 3.9f, speed = 0.5f, scytheSize = 1;

    protected override void OnFrame()
    {
        if (HolderIsReady()) LevelCheck();
        if (IsDue(throwTime)) Spawn();
    }

    void LevelCheck() => (throwTime, speed, scytheSize) = (Period, holder.GetSpeed(), holder.GetSize());

    void Spawn()
    {
        var sythe = sytheObject.SpawnIn(Entity);
        sythe.LocalScale = new Vector2(scytheSize * SizeBuff);
        sythe.Need<Animator>().Speed = speed;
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
