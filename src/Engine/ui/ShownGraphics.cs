/*
 * Flattens the canvases into one list of graphics, each with the matrix, alpha, clip and pointer
 * permission gathered on the way down from its canvas. Gather takes the canvases by rising order,
 * and Visit walks each tree, putting a parent before its children and earlier siblings before
 * later ones. Both lists are static and refilled by each call, so a caller must be done with the
 * span before anything gathers again.
 */
using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>A graphic with all that its ancestors do to it.</summary>
record struct ShownGraphic(Graphic Graphic, Matrix3x2 Matrix, float Alpha, Rect? Clip, bool CanCatch)
{
    /// <summary>
    /// A null clip means no mask applies, so it passes. A matrix that cannot be inverted, as at
    /// scale 0, catches nothing.
    /// </summary>
    public readonly bool Catches(Vector2 point) =>
        CanCatch && Graphic.CatchesPointer && Clip?.Contains(point) != false
        && Matrix3x2.Invert(Matrix, out var toLocal) && Graphic.Box.Bounds.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>The one walk over the canvases that drawing and pointing share, so that what is in front is what gets hit.</summary>
static class ShownGraphics
{
    static readonly List<Canvas> Canvases = [];
    static readonly List<ShownGraphic> Found = [];

    /// <summary>Back to front; good until the next call.</summary>
    public static ReadOnlySpan<ShownGraphic> Gather()
    {
        Found.Clear();
        World.FindAll(into: Canvases);
        while (TakeBackmostCanvas() is { } canvas)
        {
            // A nested canvas keeps its parent's placement but starts with full alpha and no clip,
            // since Visit leaves it to this loop.
            var matrix = canvas.Entity.Parent?.Matrix ?? Matrix3x2.Identity;
            if (canvas.Enabled) Visit(canvas.Entity, new ShownGraphic { Matrix = matrix, Alpha = 1, CanCatch = true });
        }
        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>Of equals the oldest, which sorting the list would not promise.</summary>
    static Canvas? TakeBackmostCanvas()
    {
        Canvas? backmost = null;
        foreach (var canvas in Canvases)
        {
            // Orders 5, 0, 0 are taken as second, third, first.
            if (backmost is null || canvas.Order < backmost.Order) backmost = canvas;
        }
        if (backmost is not null) Canvases.Remove(backmost);
        return backmost;
    }

    static void Visit(Entity entity, ShownGraphic state)
    {
        state.Matrix = entity.LocalMatrix * state.Matrix;
        if (entity.Get<UiGroup>() is { Enabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.CanCatch &= group.CatchesPointer;
        }

        // Masks and a look's shift change only this copy, so the entity's own graphics are neither
        // clipped nor moved by them.
        var forChildren = state;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case Graphic { Enabled: true } graphic:
                    Found.Add(state with { Graphic = graphic });
                    break;
                case UiMask { Enabled: true } mask:
                    var window = mask.Box.Bounds.Placed(state.Matrix);
                    forChildren.Clip = state.Clip?.Intersect(window) ?? window;
                    break;
                case Selectable selectable:
                    forChildren.Matrix = Matrix3x2.CreateTranslation(selectable.Look.Shift) * state.Matrix;
                    break;
            }
        }
        if (forChildren.Clip is { IsEmpty: true }) return;

        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            if (child.On && child.Get<Canvas>() is null) Visit(child, forChildren);
        }
    }
}
