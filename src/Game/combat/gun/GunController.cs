namespace Marrowclatch.Game;

/// <summary>Turns itself, and so the guns in its two hand slots, toward the aim.</summary>
public sealed class GunController(Entity slot1, Entity slot2) : Component
{
    const float RetargetTime = 0.1f;

    readonly List<Enemy> enemies = [];
    Enemy? closest;
    float timer;

    /// <summary>Where the auto-aim and the stick last pointed: the gun stays there when they have nothing to say.</summary>
    Vector2 targPos, currentAngle;

    public Gun? CurrentMainGun { get; private set; }
    public Gun? CurrentSecondaryGun { get; private set; }

    /// <summary>The gun placed last, which is the one that cards improve.</summary>
    public Gun LastGun => CurrentSecondaryGun ?? CurrentMainGun ?? throw new InvalidOperationException("No gun is held.");

    /// <summary>A gun that takes both slots is held as a pair, unless it needs both hands.</summary>
    public void Place(Template gun, int slotNumber, bool twoHanded)
    {
        if (twoHanded || slotNumber is 1 or 2) CurrentMainGun = gun.SpawnIn(slot1).Need<Gun>();
        if (!twoHanded && slotNumber == 2) CurrentSecondaryGun = gun.SpawnIn(slot2).Need<Gun>();
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale == 0 || Character.instance.stunned) return;

        var aim = Aim();
        Entity.Rotation = aim.Angle();
        CurrentMainGun?.Look.IsFlipped = aim.X < 0;
        CurrentSecondaryGun?.Look.IsFlipped = aim.X >= 0;
    }

    Vector2 Aim()
    {
        var menuAccess = Menu.sharedMenuAccess;
        if (menuAccess.autoAimMobile) return AutoAim();
        if (menuAccess.ControllerInUse) return StickAim();

        return menuAccess.Mobile ? Input.ScreenStick : Camera.CanvasToWorld(Input.Pointer) - Position;
    }

    Vector2 StickAim()
    {
        var tilt = Character.instance.control_GunAim;
        if (!tilt.IsZero()) currentAngle = tilt;
        return currentAngle;
    }

    Vector2 AutoAim()
    {
        timer += Clock.FrameTime;
        if (timer >= RetargetTime || !closest.Exists()) (timer, closest) = (0, FindClosest());
        if (closest is not null) targPos = closest.Centre - Position;
        return targPos.Unit();
    }

    Enemy? FindClosest()
    {
        var from = Position;
        (Enemy? Enemy, float Distance) best = (null, float.PositiveInfinity);
        foreach (var enemy in World.FindAll(into: enemies))
        {
            var distance = Vector2.DistanceSquared(from, enemy.Position);
            if (distance < best.Distance) best = (enemy, distance);
        }
        return best.Enemy;
    }
}
