/*
 * Keeps an entity's placement relative to its parent and works out world values on each read by
 * climbing the Parent chain, so moving a parent carries its children without an update pass. World
 * setters convert back through the parent and store local values. LocalMatrix combines the cached
 * heading and squash, which ToLocal undoes. Draw offsets stay apart: DrawPosition and DrawMatrix
 * add them, Position and Matrix do not.
 */
namespace Marrowclatch.Engine;

public sealed partial class Entity
{
    Vector2 heading = Vector2.UnitX;
    Vector2 squash = Vector2.One;
    /// <summary>
    /// Starts false because the initial heading, (1, 0), already matches a rotation of 0.
    /// </summary>
    bool headingIsStale;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            headingIsStale |= field != value;
            field = value;
        }
    }

    /// <summary>Degrees about the x and the y axis, drawn as a flat squash: how a card flips.</summary>
    public Vector2 Turn
    {
        get;
        set
        {
            field = value;
            // The axes cross over: a turn about y narrows x. A Turn of (0, 180) gives about (-1,
            // 1), a mirror image.
            squash = new Vector2(MathF.Cos(value.Y * Maths.ToRadians), MathF.Cos(value.X * Maths.ToRadians));
        }
    }

    /// <summary>How far from its true place the entity and its children are drawn: a body between two steps.</summary>
    public Vector2 DrawOffset { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        // Under a parent at 10 degrees with scale (-1, 1), a local 30 becomes 10 - 30 = -20. The
        // setter multiplies by the same sign, which is its own inverse.
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : LocalScale * Parent.Scale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Vector2 DrawPosition => Position + TotalDrawOffset;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (along, size) = (Heading, LocalScale * squash);
            return new(along.X * size.X, along.Y * size.X, -along.Y * size.Y, along.X * size.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    public Matrix3x2 DrawMatrix
    {
        get
        {
            var matrix = Matrix;
            // Added after the whole chain of matrices, so no ancestor's turn or scale alters the
            // offset.
            matrix.Translation += TotalDrawOffset;
            return matrix;
        }
    }

    Vector2 TotalDrawOffset => Parent is null ? DrawOffset : DrawOffset + Parent.TotalDrawOffset;

    /// <summary>-1 under a mirror, where turns go the other way.</summary>
    float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    Vector2 Heading
    {
        get
        {
            if (headingIsStale) (heading, headingIsStale) = (Maths.Direction(LocalRotation), false);
            return heading;
        }
    }

    public Vector2 ToWorld(Vector2 local)
    {
        var inParent = local == Vector2.Zero ? LocalPosition : Vector2.Transform(local, LocalMatrix);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector2 ToLocal(Vector2 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        var along = Heading;
        // Dot and cross turn the offset back by the heading before the scale is divided out, the
        // reverse order of LocalMatrix.
        return Divide(new Vector2(Vector2.Dot(offset, along), Maths.Cross(along, offset)), LocalScale * squash);
    }

    /// <summary>A scale of 0 is harmless: it leaves that axis as it is.</summary>
    static Vector2 Divide(Vector2 value, Vector2 by) =>
        new(by.X == 0 ? value.X : value.X / by.X, by.Y == 0 ? value.Y : value.Y / by.Y);
}
