namespace Marrowclatch.Game;

/// <summary>Turns itself, and so the gun that it carries, toward the aim.</summary>
public sealed class GunController : Component
{
    const float RetargetTime = 0.1f;

    readonly List<Enemy> enemies = [];
    Enemy? closest;
    float timer;

    /// <summary>Where the auto-aim and the stick last pointed: the gun stays there when they have nothing to say.</summary>
    Vector2 targPos, currentAngle;

    protected override void OnFrame()
    {
        if (Clock.TimeScale == 0 || Character.instance.stunned) return;

        var aim = Aim();
        Entity.Rotation = aim.Angle();
        Gun.instance.Look.IsFlipped = aim.X < 0;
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
