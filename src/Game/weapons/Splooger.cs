namespace Marrowclatch.Game;

/// <summary>Lobs blobs of glue to where random bugs stand.</summary>
public sealed class Splooger(Template sploogBlob) : AimedVolleyWeapon("weapon_splooger")
{
    protected override void ShootAt(Vector2 target)
    {
        var blob = sploogBlob.Spawn(Position);
        blob.LocalScale = new Vector2(LevelSize);
        blob.Need<SploogBlob>().Throw(Entity, target);
    }
}
