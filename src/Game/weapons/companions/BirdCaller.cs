namespace Marrowclatch.Game;

/// <summary>Keeps a flock circling the player, and sends all of it out at once.</summary>
public sealed class BirdCaller(Template birdOb, Entity rotater) : EagerWeapon
{
    const float PatrolRadius = 2, BaseSpeed = 8;
    const int ExtraSwoops = 3;

    readonly List<(Bird Bird, Entity PatrolPoint)> flock = [];
    int swoops = ExtraSwoops;

    public void GrabStat(Bird bird) => bird.SetStats(BaseSpeed, swoops);

    protected override void Act()
    {
        BirdSpawner();
        PatrolPointDecider();
        if (!IsDue(period, strictly: true)) return;

        for (var i = 0; i < count; i++)
        {
            GrabStat(flock[i].Bird);
            flock[i].Bird.Attack();
        }
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bird"));
    }

    protected override void Levels()
    {
        base.Levels();
        swoops = holder.GetProjectile() + ExtraSwoops;
    }

    // The birds fly free of the player, so they would stay behind.
    protected override void OnSwitchOff()
    {
        foreach (var (bird, point) in flock)
        {
            bird.OrNull()?.Entity.Destroy();
            point.OrNull()?.Destroy();
        }
        flock.Clear();
    }

    void PatrolPointDecider()
    {
        foreach (var (bird, point) in flock)
        {
            if (!bird.attacking) bird.Patrol(point.Position, BaseSpeed);
        }
    }

    void BirdSpawner()
    {
        for (var slot = 0; flock.Count < count; slot++)
        {
            Log.Info($"{slot}current bird slot in spawner");
            if (slot < flock.Count) continue;

            flock.Add((birdOb.Spawn(Position, Entity.Rotation).Need<Bird>(), rotater.AddChild("Patrol Point")));
        }
        for (var i = 0; i < flock.Count; i++)
        {
            flock[i].PatrolPoint.LocalPosition = Maths.Direction(360f / count * i) * PatrolRadius;
        }
    }
}
