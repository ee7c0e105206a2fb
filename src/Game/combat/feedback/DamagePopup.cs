namespace Marrowclatch.Game;

/// <summary>One damage number: it swells, holds, shrinks and frees itself.</summary>
public sealed class DamagePopup : Renderer
{
    const float UsualSize = 0.136f, VanishingSize = 0.05f;
    const float FirstSpeed = 0.005f;
    const float SwellInertia = 35, SwellDamping = 1.9f, HoldDamping = 10, ShrinkInertia = 1.4f;
    const float SwellEnd = 0.1f, HoldEnd = 0.26f;
    const float Gap = 0.375f;

    /// <summary>The size that a usual number holds, at which its pixels are the world's.</summary>
    const float HeldSize = 0.152f;

    public readonly Digits textMesh = new();

    /// <summary>The size below which it does not shrink until it vanishes.</summary>
    public float startSize = UsualSize;

    float size, timer, speed = FirstSpeed;

    /// <summary>Runs its course unseen, because another number has its place.</summary>
    public bool IsCrowdedOut { get; set; }

    /// <summary>What it covers while it holds, with a gap so that two are not read as one.</summary>
    public Rect Room => Rect.Around(Position, textMesh.Size * (startSize / UsualSize) + new Vector2(Gap, 0));

    /// <summary>A number keeps its place until it has been read, unless a greater one wants it.</summary>
    public bool HoldsAgainst(DamagePopup other) => timer <= HoldEnd && textMesh.Number >= other.textMesh.Number;

    protected override void OnStep()
    {
        const float Step = Clock.StepLength;
        size = MathF.Max(size, startSize);
        timer += Step;
        if (timer < SwellEnd)
        {
            speed += Step / SwellInertia;
            size += speed / SwellDamping;
        }
        else if (timer <= HoldEnd)
        {
            size += speed / HoldDamping;
        }
        else
        {
            speed += Step / ShrinkInertia;
            size -= speed;
            if (size < VanishingSize) (startSize, timer, speed, Entity.On) = (UsualSize, 0, FirstSpeed, false);
        }
    }

    protected override Rect Cover(in Matrix3x2 placement) => IsCrowdedOut ? Nowhere : Room;

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement) =>
        textMesh.Draw(batch, Matrix3x2.CreateScale(size / HeldSize) * placement);
}
