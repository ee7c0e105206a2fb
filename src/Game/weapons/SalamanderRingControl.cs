/*
 * Throws salamander rings, each with its own list of bugs to hit. The control picks an anchor bug,
 * sorts the others by their distance from it and pushes them on the new ring's stack. The ring
 * then rolls at the top bug, hurts and pops it, and destroys itself when the stack is empty.
 */
namespace Marrowclatch.Game;

/// <summary>Throws rings that bounce along a chain of bugs: one bug, its nearest neighbours, and the first again.</summary>
public sealed class SalamanderRingControl(Template prefabRing) : WeaponController
{
    const float DelayBetweenThrows = 0.32f;
    const int BaseBounces = 6, BouncesPerProjectile = 2;

    readonly List<SortEnem> enem = [];

    static List<Enemy> Listed => Spawner.instance.currentenemies;

    protected override void OnStep()
    {
        if (HolderIsReady() && IsDue(Period)) Repeat(ThrowDisk, every: DelayBetweenThrows);
    }

    void ThrowDisk()
    {
        var isFirst = spawned == 0;
        // With no bug about, the throw returns before it is counted, so it does not use up one of
        // the volley.
        if ((isFirst ? Spawner.instance.GetClosestEnemy() : Spawner.instance.GetRandomEnemy()) is not { } anchor) return;

        SortAround(anchor);
        if (isFirst) Log.Info("GetClosestEnemy: Time to add enemies after sorting");
        else Log.Info("GetRandoEnemy: Time to add enemies after sorting");

        var chain = prefabRing.Spawn(Position).Need<SalamanderRing>().enemies;
        var bounces = BouncesPerProjectile * holder.GetProjectile() + BaseBounces;
        // Of 8 bounces, 7 come from the sorted list and 1 is the anchor on top. The stack reverses
        // the order: the anchor is hit first, then the farthest of the chosen bugs, working inward
        // to the anchor's own entry at distance 0.
        for (var k = 0; k < Math.Min(bounces - 1, enem.Count); k++) chain.Push(Listed[enem[k].index]);
        chain.Push(anchor);

        // Sounds on every other throw, starting with the first.
        if (spawned % 2 == 0) Menu.sharedMenuAccess.soundEffects.PlayOnce(Sounds.Get("weapon_salamanderRing"));
        CountShot(ThrowDisk, Count);
    }

    /// <summary>
    /// Stores places in the live list, which hold good only until that list changes, so use them at
    /// once.
    /// </summary>
    void SortAround(Enemy anchor)
    {
        enem.Clear();
        for (var i = 0; i < Listed.Count; i++) enem.Add(new SortEnem(Listed[i].Position.DistanceTo(anchor.Position), i));
        enem.Sort();
    }

    readonly record struct SortEnem(float dist, int index) : IComparable<SortEnem>
    {
        public int CompareTo(SortEnem other) => dist.CompareTo(other.dist);
    }
}

/// <summary>A salamander that bites its tail and rolls from bug to bug, gathering speed between hits.</summary>
public sealed class SalamanderRing(Entity shadow, ParticleEmitter embers) : Component
{
    const int Damage = 7;
    const float BaseSpeed = 8, Acceleration = 15;
    const float SpinSpeed = -845;
    const float Reach = 0.1f;
    const int EmbersPerHit = 7;

    static readonly Vector2 ShadowOffset = new(0, -0.5f);

    /// <summary>The bugs still to hit.</summary>
    public readonly Stack<Enemy> enemies = [];

    float speed = BaseSpeed;

    protected override void OnFrame()
    {
        Entity.Rotation += SpinSpeed * Clock.FrameTime;
        // A bug that died earlier costs one frame without movement, and the ring turns to the next
        // in the frame after.
        if (!enemies.TryPeek(out var target)) Entity.Destroy();
        else if (target.IsDestroyed) enemies.Pop();
        else RollAt(target);
        // Placed after the spin and the move, so that the shadow stays below the ring instead of
        // circling with it.
        shadow.Position = Position + ShadowOffset;
    }

    void RollAt(Enemy target)
    {
        // Half a second after a hit the speed is 8 + 0.5 * 15 = 15.5.
        speed += Acceleration * Clock.FrameTime;
        Position = Position.Toward(target.Position, speed * Clock.FrameTime);
        if (Position.DistanceTo(target.Position) > Reach) return;

        speed = BaseSpeed;
        embers.Emit(EmbersPerHit);
        enemies.Pop().Hurt(Damage, melee: false, WeaponKey.salamanderRing);
    }
}
