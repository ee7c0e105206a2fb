namespace Marrowclatch.Game;

/// <summary>Lobs blobs of glue to where random bugs stand. Its first volley flies the moment it is owned.</summary>
public sealed class Splooger(Template sploogBlob) : AimedVolleyWeapon(firstPeriod: NoWait)
{
    protected override Action Volley => ShootSploog;

    protected override void ShootAt(Vector2 target)
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_splooger"));
        var blob = sploogBlob.Spawn(Position);
        blob.LocalScale = new Vector2(LevelSize);
        blob.Need<SploogBlob>().Throw(Entity, target);
    }

    void ShootSploog() => Shoot(ShootSploog);
}
