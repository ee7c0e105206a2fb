namespace Marrowclatch.Game;

/// <summary>Keeps an arrow at the edge of the screen for each listed object that lies outside it.</summary>
public sealed class DamageNpointer : Component
{
    /// <summary>Half the rectangle on which the arrows sit, in canvas units.</summary>
    static readonly Vector2 Reach = new(1152, 648);

    public readonly List<Entity> pointList = [];

    /// <summary>Arrow k belongs to target k; those beyond the targets are free.</summary>
    readonly List<Image> pointers = [];

    public static DamageNpointer instance => World.Need<DamageNpointer>();

    public void EndPointer(Entity obToRemove)
    {
        if (!pointList.Remove(obToRemove)) Log.Info("Pointed To Object is missing from pointList.");
    }

    protected override void OnFrame()
    {
        if (pointers.Count < pointList.Count) pointers.Add(this.AddImage("Pointer", "ui_offscreen_arrow"));

        for (var k = 0; k < pointers.Count; k++)
        {
            var arrow = pointers[k].Entity;
            arrow.On = k < pointList.Count && Clock.TimeScale != 0 && !Camera.View.Contains(pointList[k].Position);
            if (!arrow.On) continue;

            var angle = (pointList[k].Position - Character.instance.Position).Angle();
            var direction = Maths.Direction(angle);
            var share = Vector2.Abs(direction) / Reach;
            (arrow.LocalPosition, arrow.LocalRotation) = (direction / MathF.Max(share.X, share.Y), angle - 90);
        }
    }
}
