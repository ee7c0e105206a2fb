namespace Marrowclatch.Game;

/// <summary>Throws axes that stick in the ground, then fly back past the player.</summary>
public sealed class AxeThrowWeapon(Template axe) : WeaponController
{
    const float ThrowRange = 7;
    const float ThrowInterval = 0.1f;

    protected override void OnFrame()
    {
        if (HolderIsReady() && IsDue(Period)) Repeat(Spawn, every: ThrowInterval);
    }

    void Spawn()
    {
        var thrown = axe.Spawn(Position);
        thrown.LocalScale *= SizeBuff;
        thrown.Need<Axe>().Throw(Dice.Rules.InDisc() * ThrowRange);
        if (spawned == 0) Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_axe"));
        CountShot(Spawn, Count);
    }
}
