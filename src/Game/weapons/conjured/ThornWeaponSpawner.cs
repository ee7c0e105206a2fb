namespace Marrowclatch.Game;

/// <summary>Plants patches of thorns where the player stands.</summary>
public sealed class ThornWeaponSpawner(Template thornObject) : EagerWeapon
{
    protected override void Act()
    {
        // A patch takes its size from the stats, so the first one waits for them.
        if (!HolderIsReady() || !IsDue(period)) return;

        thornObject.Spawn(Position, Entity.Rotation).LocalScale = new Vector2(LevelSize);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_thorns"));
    }
}
