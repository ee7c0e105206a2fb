namespace Marrowclatch.Game;

/// <summary>Throws waffles that hop toward bugs.</summary>
public sealed class WaffleSquareWeapon(Template waffleOb) : AimedVolleyWeapon("weapon_waffle")
{
    protected override void ShootAt(Vector2 target) =>
        waffleOb.Spawn(Position, Entity.Rotation).Need<WaffleSquare>().ThrowAt(target);
}
