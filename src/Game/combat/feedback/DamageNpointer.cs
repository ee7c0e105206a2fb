namespace Marrowclatch.Game;

/// <summary>Keeps an arrow at the edge of the screen for each listed object that lies outside it.</summary>
public sealed class DamageNpointer : Component
{
    const int FirstArrows = 2;

    /// <summary>Real seconds before the arrows start to follow the pace of time, while a run's first frames settle it.</summary>
    const float SettlingTime = 1;

    /// <summary>Half the rectangle on which the arrows sit, in canvas units.</summary>
    static readonly Vector2 Reach = new(1152, 648);

    public readonly List<Entity> pointList = [];

    /// <summary>Arrow k in use belongs to target k.</summary>
    readonly List<Image> pointersOutOfUse = [], pointersInUse = [];

    float timer, previousScale = 1;

    public static DamageNpointer instance => World.Need<DamageNpointer>();

    /// <summary>Gives the target's arrow back to the free ones, out of sight, so that none is left pointing at nothing.</summary>
    public void EndPointer(Entity obToRemove)
    {
        var index = pointList.IndexOf(obToRemove);
        if (index < 0)
        {
            Log.Info("Pointed To Object is missing from pointList.");
            return;
        }

        if (index < pointersInUse.Count)
        {
            pointersInUse[index].Entity.On = false;
            pointersOutOfUse.Add(pointersInUse[index]);
            pointersInUse.RemoveAt(index);
        }
        pointList.RemoveAt(index);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < FirstArrows; i++) SpawnPointer();
    }

    protected override void OnFrame()
    {
        timer += Clock.RealFrameTime;
        if (pointList.Count > 0) PointAll();

        if (timer > SettlingTime && Clock.TimeScale != previousScale) SetActivePointers();
        previousScale = Clock.TimeScale;
    }

    /// <summary>
    /// Gives out at most one more arrow a frame, shown as time now has it, since a free arrow's image is hidden; and turns
    /// each toward its target.
    /// </summary>
    void PointAll()
    {
        if (pointersOutOfUse.Count == 0) SpawnPointer();
        if (pointersInUse.Count < pointList.Count)
        {
            var given = pointersOutOfUse[0];
            pointersOutOfUse.RemoveAt(0);
            given.Enabled = Clock.TimeScale != 0;
            pointersInUse.Add(given);
        }

        for (var k = 0; k < pointersInUse.Count; k++)
        {
            var (arrow, target) = (pointersInUse[k].Entity, pointList[k].Position);
            arrow.On = !OnScreen(target);
            if (!arrow.On) continue;

            var angle = (target - Character.instance.Position).Angle();
            var direction = Maths.Direction(angle);
            var share = Vector2.Abs(direction) / Reach;
            (arrow.LocalPosition, arrow.LocalRotation) = (direction / MathF.Max(share.X, share.Y), angle - 90);
        }
    }

    void SpawnPointer()
    {
        var arrow = this.AddImage("Pointer", "ui_offscreen_arrow");
        arrow.Entity.On = false;
        pointersOutOfUse.Add(arrow);
    }

    /// <summary>The arrows show only while time runs.</summary>
    void SetActivePointers()
    {
        foreach (var arrow in pointersInUse) arrow.Enabled = Clock.TimeScale != 0;
        foreach (var arrow in pointersOutOfUse) arrow.Enabled = false;
    }

    static bool OnScreen(Vector2 point) => Camera.View.Contains(point);
}
