namespace Marrowclatch.Game;

/// <summary>One damage number: it swells, holds, shrinks and frees itself.</summary>
public sealed class DamagePopup : Renderer
{
    const float UsualSize = 0.136f, VanishingSize = 0.05f;
    const float FirstSpeed = 0.005f;
    const float SwellEnd = 0.1f, HoldEnd = 0.26f;

    /// <summary>From text units to the world, so that at the usual size a font pixel is a world pixel.</summary>
    const float TextScale = 1f / 64 / UsualSize;

    static readonly Rect Room = Rect.Around(Vector2.Zero, new Vector2(3));

    public readonly TextLayout textMesh = new() { Effect = TextEffect.Outline };

    /// <summary>The size below which it does not shrink until it vanishes.</summary>
    public float startSize = UsualSize;

    float size, timer, speed = FirstSpeed;

    protected override void OnStep()
    {
        const float Step = Clock.StepLength;
        size = MathF.Max(size, startSize);
        timer += Step;
        if (timer < SwellEnd)
        {
            speed += Step / 35;
            size += speed / 1.9f;
        }
        else if (timer <= HoldEnd)
        {
            size += speed / 10;
        }
        else
        {
            speed += Step / 1.4f;
            size -= speed;
            if (size < VanishingSize) (startSize, timer, speed, Entity.On) = (UsualSize, 0, FirstSpeed, false);
        }
    }

    protected override Rect Cover(in Matrix3x2 placement) => Placed(Room, placement);

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement) =>
        textMesh.Draw(batch, Matrix3x2.CreateScale(size * TextScale) * placement);
}
