namespace Marrowclatch.Game;

/// <summary>The gun of a turret or of the pet: it stays on one bug for as long as that one is on the field.</summary>
public sealed class TurretHead(SpriteRenderer picture, Sprite[] sprites, LineRenderer tracer, Entity flash) : Component
{
    const int HitsPerShot = 2;
    const float BarrelLength = 0.9f;
    const float Recoil = 0.16f;
    const float PoseTime = 0.2f;

    Enemy? targetEnemy;
    Vector2 aim = Vector2.UnitX;

    /// <summary>Seconds that are left of the shot's pose.</summary>
    float fireTime;

    /// <summary>Of pictures that look round counter-clockwise from the right, the one nearest to an angle in degrees.</summary>
    public static Sprite PickSprite(Sprite[] sprites, float angle) =>
        sprites[Maths.Wrap(Maths.Round(angle / 360 * sprites.Length), sprites.Length)];

    public void Aim()
    {
        if (targetEnemy is not { IsLive: true }) targetEnemy = PickTarget();
        if (targetEnemy is null) return;

        var angle = AngleFind(targetEnemy);
        aim = Maths.Direction(angle);
        picture.Sprite = PickSprite(sprites, angle);
    }

    /// <summary>Shoots the bug that it has just aimed at with each hit of a shot; false when there is none.</summary>
    public bool Shoot(Action<Enemy> fire)
    {
        if (targetEnemy is null) return false;

        for (var i = 0; i < HitsPerShot; i++) fire(targetEnemy);
        flash.Position = Position + aim * BarrelLength;
        flash.Replay();
        tracer.SetEnds(flash.Position, targetEnemy.Centre);
        fireTime = PoseTime;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_turret"));
        return true;
    }

    protected override void OnFrame()
    {
        var pose = fireTime / PoseTime;
        fireTime = fireTime.Toward(0, Clock.FrameTime);
        tracer.Enabled = pose > 0;
        tracer.Color = Color.White.WithAlpha(pose);
        picture.Entity.LocalPosition = -aim * (Recoil * pose);
    }

    float AngleFind(Enemy target) => (target.Centre - Position).Angle();

    static Enemy? PickTarget() => Spawner.instance.GetClosestEnemy() is { IsLive: true } closest ? closest : null;
}
