/*
 * Moves and fires the bugs that shoot. In each step RangedMove chooses between standing still,
 * Hover, Path and Flee, while ShootWhenDue runs on its own timer in the other update. timeToShoot
 * is a stance that steers the movement; it does not hold back a shot, though in Path it clears
 * moving, which doubles the rate of fire.
 */
namespace Marrowclatch.Game;

// Bugs that keep their distance and shoot: at the player, or at their target once they are converted.
public sealed partial class Enemy
{
    const float HoverDistance = 4.8f, HoverReach = 5, HoverTurn = 15, HoverSlowdown = 1.5f;
    const float RingMargin = 0.5f, TooClose = 1.5f;
    const float SkadaddleLength = 0.75f, RunSpeedMult = 4.2f;
    const float FanAngle = 35, ShotTorque = -65;

    bool timeToShoot, skadaddle;
    float skadaddleTimer, fireTimer;
    Vector2 skadaddleDir, targetPos;

    public Entity? projectileSpawnPoint { get; init; }

    void RangedMove(Vector2 foe)
    {
        if (kind.stationary) return;

        if (!feared && kind.hoverer) Hover(foe);
        else if (!feared) Path(foe);
        else if (kind.hoverer && timeToShoot) timeToShoot = false;
        else Flee();
    }

    void Hover(Vector2 foe)
    {
        var toFoe = foe - myPos;
        // The goal lies 15 degrees further round the foe at the hover distance, so the bug circles
        // at two thirds of its pace.
        if (timeToShoot) Glide(foe - HoverDistance * Maths.Direction(toFoe.Angle() + HoverTurn), StepSpeed / HoverSlowdown);
        else Glide(foe - HoverDistance * toFoe.Unit(), StepSpeed);
        timeToShoot = toFoe.Length() < HoverReach;
    }

    /// <summary>Walks to a point of its shooting ring and stands there until the foe comes too close or goes too far.</summary>
    void Path(Vector2 foe)
    {
        var (toFoe, nearest, farthest) = (foe - myPos, kind.attackRangeMin, kind.attackRangeMax);
        // The point lies on the bug's own side of the foe: a range of 4 to 8 puts it 4.5 to 7.5
        // away.
        if (targetPos.IsZero()) targetPos = foe - toFoe.Unit() * Dice.Rules.Real(nearest + RingMargin, farthest - RingMargin);

        moving = !timeToShoot;
        if (timeToShoot)
        {
            // With a range of 4 to 8 the bug holds its place while the foe is between 2.5 and 8
            // away. Nearer, it first dashes off for 0.75 seconds; either way it gets a new point.
            var isCrowded = toFoe.Length() < nearest - TooClose;
            if (isCrowded) (skadaddle, skadaddleDir, skadaddleTimer) = (true, toFoe, SkadaddleLength);
            if (isCrowded || toFoe.Length() > farthest) (targetPos, timeToShoot) = (Vector2.Zero, false);
        }
        else if (skadaddle)
        {
            Glide(myPos - skadaddleDir.Unit(), StepSpeed * RunSpeedMult);
            skadaddle = (skadaddleTimer -= Step) > 0;
        }
        else
        {
            // Arrival is judged before the crowd has its say, or a jostled bug would never arrive.
            Glide(targetPos, StepSpeed);
            timeToShoot = rb2D.Position.IsAt(targetPos);
        }
    }

    void ShootWhenDue(Vector2 foe)
    {
        fireTimer += Step;
        if (fireTimer < kind.fireRate * (moving ? 2 : 1)) return;

        fireTimer = 0;
        var muzzle = projectileSpawnPoint!.Position;
        // Three shots leave at -35, 0 and 35 degrees from the aim, two at -35 and 0, and a single
        // one straight ahead.
        var firstAngle = (foe - muzzle).Angle() - (kind.projectileAmount > 1 ? FanAngle : 0);
        for (var i = 0; i < kind.projectileAmount; i++)
        {
            var shot = Bestiary.Projectile.Spawn(muzzle, firstAngle + FanAngle * i);
            var bullet = shot.Need<EnemyBullet>();
            bullet.damage = damage;
            shot.Need<Body>().AddImpulse(shot.Right * kind.projectileSpeed);
            shot.Need<Body>().AddTorque(ShotTorque);
            if (!corrupted) continue;

            bullet.Corrupt(corruptControl!);
            // Paid per shot, so a volley of three costs a converted bug three such hits.
            Hurt(damagePerCorruptHit, melee: true, WeaponKey.corruptingWand);
        }
        menuAccess.PlayEffect(Sounds.Get("bug_spit"));
    }
}
