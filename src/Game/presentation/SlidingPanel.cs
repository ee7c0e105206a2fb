namespace Marrowclatch.Game;

/// <summary>Shoots a panel up from below the screen and down again, on real time and ever faster.</summary>
public sealed class SlidingPanel(Entity panel, Vector2 upPos, Vector2 downPos)
{
    const float baseSpeed = 1700;
    const float Acceleration = 32 * baseSpeed;

    float speed = baseSpeed;

    public Entity Entity => panel;

    public bool IsUp => panel.LocalPosition.Y == upPos.Y;

    /// <summary>Shows the panel, below the screen unless it is still on its way there.</summary>
    public void Show()
    {
        if (!panel.On) panel.LocalPosition = downPos;
        speed = baseSpeed;
        panel.On = true;
    }

    /// <summary>One frame of rising. A panel that has come to rest will leave faster than it came.</summary>
    public void Raise()
    {
        if (IsUp) speed = 2 * baseSpeed;
        else MoveToward(upPos, Clock.RealFrameTime);
    }

    /// <summary>One frame of sinking, in which it gathers speed for so many seconds. It hides on arrival.</summary>
    public void Lower(float accelerationTime)
    {
        if (!panel.On) return;

        MoveToward(downPos, accelerationTime);
        panel.On = panel.LocalPosition.Y != downPos.Y;
    }

    void MoveToward(Vector2 target, float accelerationTime)
    {
        speed += Acceleration * accelerationTime;
        panel.LocalPosition = panel.LocalPosition.Toward(target, speed * Clock.RealFrameTime);
    }
}
