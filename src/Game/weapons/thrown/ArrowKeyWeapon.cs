namespace Marrowclatch.Game;

/// <summary>Throws arrow keys in the screen direction nearest to the player's last step.</summary>
public sealed class ArrowKeyWeapon(Template leftArrow, Template rightArrow, Template upArrow, Template downArrow)
    : WeaponController
{
    const float ThrowInterval = 0.2f;
    const float Leaning = 0.5f;

    Vector2 currentDir;

    /// <summary>The key of the running volley; none until the player has moved.</summary>
    Template? tempOb;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (!HolderIsReady()) return;

        var direction = Character.instance.playerDirection;
        if (!direction.IsZero()) currentDir = direction;
        if (timer < WithShopBonus(Period)) return;

        timer = 0;
        tempOb = currentDir switch
        {
            { Y: > Leaning } => upArrow,
            { Y: < -Leaning } => downArrow,
            { X: > Leaning } => rightArrow,
            { X: < -Leaning } => leftArrow,
            _ => tempOb,
        };
        Repeat(Spawn, every: ThrowInterval);
    }

    void Spawn()
    {
        if (tempOb is not null)
        {
            tempOb.Spawn(Position).LocalScale *= SizeBuff;
            Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_arrowKey"));
        }
        CountShot(Spawn, Count);
    }
}
