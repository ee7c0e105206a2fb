namespace Marrowclatch.Game;

/// <summary>Keeps a flock circling the player, and sends all of it out at once.</summary>
public sealed class BirdCaller(Template birdOb, Entity rotater) : EagerWeapon
{
    const float PatrolRadius = 2, BaseSpeed = 8;
    const int ExtraSwoops = 3;

    /// <summary>The flock in the order it hatched; the other two lists go by the same index.</summary>
    readonly List<Bird> BirdToControl = [];

    readonly List<bool> attacking = [];
    readonly List<Entity> fullPatrolPointsObs = [];

    /// <summary>Seconds between attacks.</summary>
    float AttackTime = UntilStatsCome;

    int baseBirdAmount = 1, baseBirdSwoops = ExtraSwoops;

    public void GrabStat(Bird bird) => bird.SetStats(this, BaseSpeed, baseBirdSwoops);

    /// <summary>A bird is back from its attack.</summary>
    public void Attacking(Bird bird)
    {
        var slot = BirdToControl.IndexOf(bird);
        if (slot >= 0 && slot < baseBirdAmount) attacking[slot] = false;
    }

    protected override void Act()
    {
        BirdSpawner();
        PatrolPointDecider();
        if (!IsDue(AttackTime, strictly: true)) return;

        for (var i = 0; i < baseBirdAmount; i++)
        {
            GrabStat(BirdToControl[i]);
            BirdToControl[i].Attack();
            attacking[i] = true;
        }
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bird"));
    }

    protected override void Levels() =>
        (AttackTime, baseBirdAmount, baseBirdSwoops) = (Period, Count, holder.GetProjectile() + ExtraSwoops);

    // The birds fly free of the player, so they would stay behind.
    protected override void OnSwitchOff()
    {
        foreach (var bird in BirdToControl) bird.OrNull()?.Entity.Destroy();
        foreach (var point in fullPatrolPointsObs) point.OrNull()?.Destroy();
        BirdToControl.Clear();
        attacking.Clear();
        fullPatrolPointsObs.Clear();
    }

    void PatrolPointDecider()
    {
        for (var i = 0; i < BirdToControl.Count; i++)
        {
            if (!attacking[i]) BirdToControl[i].Patrol(fullPatrolPointsObs[i].Position, BaseSpeed);
        }
    }

    void BirdSpawner()
    {
        for (var slot = 0; BirdToControl.Count < baseBirdAmount; slot++)
        {
            Log.Info($"{slot}current bird slot in spawner");
            if (slot < BirdToControl.Count) continue;

            BirdToControl.Add(birdOb.Spawn(Position, Entity.Rotation).Need<Bird>());
            attacking.Add(false);
            fullPatrolPointsObs.Add(rotater.AddChild("Patrol Point"));
        }
        for (var i = 0; i < fullPatrolPointsObs.Count; i++)
        {
            fullPatrolPointsObs[i].LocalPosition = Maths.Direction(360f / baseBirdAmount * i) * PatrolRadius;
        }
    }
}
