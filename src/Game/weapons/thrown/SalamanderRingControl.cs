/*
 * Throws a volley of rings, building a fresh chain of bugs for each. The first ring starts from
 * the closest bug and later ones from a random bug; ChainAround fills the shared list, and
 * ThrowDisk copies it into the ring's own stack.
 */
namespace Marrowclatch.Game;

/// <summary>Throws rings that bounce along a chain of bugs: one bug, its nearest neighbours, and the first again.</summary>
public sealed class SalamanderRingControl(Template prefabRing) : WeaponController
{
    const float DelayBetweenThrows = 0.32f;
    const int BaseBounces = 6, BouncesPerProjectile = 2;

    /// <summary>The chain for the next ring, which uses it from its end.</summary>
    readonly List<Enemy> enemies = [];

    readonly List<SortEnem> enem = [];

    int rings, bounces;
    float cooldown;

    static List<Enemy> Listed => Spawner.instance.currentenemies;

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        // Read on each ready step, so a new level also reaches a volley under way.
        Levels();
        if (IsDue(cooldown)) Repeat(ThrowDisk, every: DelayBetweenThrows);
    }

    void Levels() => (rings, bounces, cooldown) = (Count, BouncesPerProjectile * holder.GetProjectile() + BaseBounces, Period);

    void ThrowDisk()
    {
        enemies.Clear();
        if (spawned == 0) GetClosestEnemy();
        else GetRandoEnemy();
        // Leaves before CountShot, so a throw without bugs is not counted.
        if (enemies.Count == 0) return;

        if (spawned % 2 == 0) Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.salamanderRingSound);
        var ring = prefabRing.Spawn(Position).Need<SalamanderRing>();
        // The stack reverses the list: the anchor, added last, is visited first, then the chosen
        // bugs from the farthest inward.
        foreach (var enemy in enemies) ring.enemies.Push(enemy);
        CountShot(ThrowDisk, rings);
    }

    void GetClosestEnemy()
    {
        if (Spawner.instance.GetClosestEnemy() is not { } anchor) return;

        Log.Info("GetClosestEnemy: Time to add enemies after sorting");
        if (bounces <= 0) Log.Info("Bounces <= 0!");
        ChainAround(anchor);
    }

    void GetRandoEnemy()
    {
        if (Spawner.instance.GetRandomEnemy() is not { } anchor) return;

        Log.Info("GetRandoEnemy: Time to add enemies after sorting");
        ChainAround(anchor);
    }

    void ChainAround(Enemy anchor)
    {
        enem.Clear();
        for (var i = 0; i < Listed.Count; i++) enem.Add(new SortEnem(Listed[i].Position.DistanceTo(anchor.Position), i));
        enem.Sort();
        // The anchor, at distance 0 from itself, also sorts to the front, so the ring ends where
        // it began. With 8 bounces and plenty of bugs that makes 7 entries here, the anchor and 6
        // neighbours, plus the anchor below; with 3 bugs it makes 3 plus 1.
        for (var k = 0; k < Math.Min(bounces - 1, enem.Count); k++) enemies.Add(Listed[enem[k].index]);
        enemies.Add(anchor);
    }

    readonly record struct SortEnem(float dist, int index) : IComparable<SortEnem>
    {
        public int CompareTo(SortEnem other) => dist.CompareTo(other.dist);
    }
}
