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

    /// <summary>Of pictures that look round counter-clockwise from the right, the one nearest to a direction.</summary>
    public static Sprite PickSprite(Sprite[] sprites, Vector2 direction) =>
        sprites[Maths.Wrap(Maths.Round(direction.Angle() / 360 * sprites.Length), sprites.Length)];

    public void Aim()
    {
        if (targetEnemy is not { IsLive: true }) targetEnemy = PickTarget();
        if (targetEnemy is null) return;

        aim = (targetEnemy.Centre - Position).Unit();
        picture.Sprite = PickSprite(sprites, aim);
    }

    /// <summary>Shoots at the bug that it has just aimed at; false when there is none.</summary>
    public bool TryShoot(TurretControl brain)
    {
        if (targetEnemy is null) return false;

        for (var i = 0; i < HitsPerShot; i++) brain.Fire(targetEnemy);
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

    static Enemy? PickTarget() => Spawner.instance.GetClosestEnemy() is { IsLive: true } closest ? closest : null;
}
