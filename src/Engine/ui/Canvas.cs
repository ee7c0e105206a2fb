namespace Marrowclatch.Engine;

/// <summary>The root of an interface: always 2560 × 1440 units around the origin, drawn in the order of its hierarchy.</summary>
public sealed class Canvas : UiRect
{
    public Canvas() => Size = DrawList.CanvasSize;

    /// <summary>What the player sees of any canvas.</summary>
    public static Rect Area { get; } = Rect.Around(Vector2.Zero, DrawList.CanvasSize);

    /// <summary>A canvas of a higher order is drawn over those of a lower one, and gets the pointer first.</summary>
    public int Order { get; set; }

    public static Canvas Create(string name, int order = 0) => new Entity(name).Add(new Canvas { Order = order });

    /// <summary>The front one of the graphics that catch the pointer at a point.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var graphics = ShownGraphics.Gather();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].Catches(point)) return graphics[i].Graphic;
        }
        return null;
    }

    internal static void DrawAll(QuadBatch batch)
    {
        foreach (ref readonly var shown in ShownGraphics.Gather())
        {
            var color = shown.Graphic.ShownColor;
            if (color.A * shown.Alpha <= 0) continue;

            batch.Clip = shown.Clip;
            try
            {
                shown.Graphic.Draw(batch, shown.Matrix, color.WithAlpha(color.A * shown.Alpha));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, shown.Graphic);
            }
        }
        batch.Clip = null;
    }
}
