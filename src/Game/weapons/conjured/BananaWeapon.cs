namespace Marrowclatch.Game;

/// <summary>A banana tree: it hurts what it touches, and sends out tendrils that last as long as it does.</summary>
public sealed class BananaWeapon(Animator anim, Template tendrilPrefab, Vector2[] spawnPoints) : Component
{
    const float SproutsAt = 0.13f, EndsAt = 0.99f;
    const float Upward = 90;

    /// <summary>Set by the animation while the tree bursts out, when it deals <see cref="damageKill"/>.</summary>
    public bool kill = true;

    public int damageKill, damageHit;

    readonly List<BananaTendril> tendrils = [];

    /// <summary>True if none of this tree's tendrils holds the bug.</summary>
    public bool CheckEnemy(Enemy enemy)
    {
        foreach (var tendril in tendrils)
        {
            if (tendril.target == enemy) return false;
        }
        return true;
    }

    protected override void OnFrame()
    {
        if (anim.NormalisedTime >= EndsAt) Wither();
        else if (anim.NormalisedTime >= SproutsAt && tendrils.Count == 0) Sprout();
    }

    void Sprout()
    {
        foreach (var point in spawnPoints)
        {
            var tendril = tendrilPrefab.Spawn(Position + point, Upward).Need<BananaTendril>();
            tendril.bananaWep = this;
            tendrils.Add(tendril);
        }
    }

    void Wither()
    {
        foreach (var tendril in tendrils) tendril.death = true;
        Entity.Destroy();
    }
}
