/*
 * Keeps recent deaths in a ring of fixed size and works out each picture anew from the pop's age,
 * so nothing has to be stepped or removed. Add takes down the bug's sprite, placement and time of
 * death; Draw reads these and never the bug, which may meanwhile be switched off or moved. The
 * swelling comes first, then the puff with the quarters over it, unless the menu's setting leaves
 * the quarters out.
 */
namespace Marrowclatch.Game;

/// <summary>Draws the bugs that have just died: each swells up white, then bursts into a puff and flying quarters.</summary>
public sealed class BugPops : Renderer
{
    const int MostAtOnce = 64;
    const float SwellTime = 0.06f, BurstTime = 0.36f;
    const float Swelling = 0.35f;
    const float Scatter = 5, Lift = 4, Gravity = 30, Spin = 9;

    /// <summary>The width of a bug that the puff covers at its own size.</summary>
    const float PuffWidth = 1.5f;

    static readonly Vector2[] Quarters = [new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f)];

    readonly Sprite[] puff = Sprites.Frames("fx_bug_pop");
    readonly Pop[] pops = new Pop[MostAtOnce];
    int next;

    public BugPops() => Layer = DrawLayer.Effects;

    /// <summary>In a massacre the oldest pop makes room.</summary>
    public void Add(SpriteRenderer bug)
    {
        // The mirroring comes before the bug's own matrix, so it flips the sprite about its own
        // origin and not about the world's.
        var shape = Matrix3x2.CreateScale(bug.FlipX ? -1 : 1, 1) * bug.Entity.Matrix;
        pops[next] = new Pop(bug.Sprite, shape, Clock.Now, Dice.Effects.Real(-0.5f, 0.5f));
        next = (next + 1) % MostAtOnce;
    }

    protected override Rect Cover(in Matrix3x2 placement) => Camera.View;

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        foreach (ref readonly var pop in pops.AsSpan())
        {
            var age = Clock.Now - pop.Time;
            // A slot not yet used has no body. A finished pop stays in its slot, skipped from 0.42
            // seconds on, until a new one overwrites it.
            if (pop.Body is not { } body || age >= SwellTime + BurstTime) continue;

            if (age < SwellTime)
            {
                batch.Add(body, Matrix3x2.CreateScale(1 + Swelling * age / SwellTime) * pop.Shape, Color.White, Ink.Solid);
                continue;
            }
            DrawPuff(batch, body, pop, age - SwellTime);
            if (!Menu.sharedMenuAccess.disableBugSplat) DrawQuarters(batch, body, pop, age - SwellTime);
        }
    }

    void DrawPuff(QuadBatch batch, Sprite body, in Pop pop, float age)
    {
        // Whole steps keep the puff's pixels even: a bug 4 units wide gives 2.67, so 3.
        var scale = MathF.Max(1, MathF.Round(body.Bounds.Placed(pop.Shape).Size.X / PuffWidth));
        var matrix = Matrix3x2.CreateScale(pop.Twist < 0 ? -scale : scale, scale);
        matrix.Translation = PixelGrid.Snap(pop.Shape.Translation);
        // The cap keeps rounding at the very end from reaching past the last frame.
        batch.Add(puff[Math.Min((int)(age / BurstTime * puff.Length), puff.Length - 1)], matrix, Color.White);
    }

    static void DrawQuarters(QuadBatch batch, Sprite body, in Pop pop, float age)
    {
        // Shrinks slowly at first: halfway through the burst three quarters of the size is left.
        var left = 1 - age * age / (BurstTime * BurstTime);
        var area = Rect.Around(Vector2.Zero, body.Bounds.Size / 2 * left);
        var fall = new Vector2(0, (Lift - Gravity * age / 2) * age);
        foreach (var quarter in Quarters)
        {
            // Texels run down, the world runs up.
            var outward = new Vector2(quarter.X - 0.25f, 0.25f - quarter.Y);
            var flight = Vector2.TransformNormal(Vector2.Normalize(outward), Matrix3x2.CreateRotation(pop.Twist)) * Scatter * age;
            var matrix = Matrix3x2.CreateRotation(-MathF.Sign(outward.X) * Spin * age);
            matrix.Translation = outward * body.Bounds.Size + flight;
            matrix *= pop.Shape;
            // Added after the bug's shape, so that the quarters fall straight down the world
            // however the bug was turned or scaled.
            matrix.Translation += fall;
            var corner = body.Texels.Min + quarter * body.PixelSize;
            batch.Add(area, new Rect(corner, corner + body.PixelSize / 2), matrix, Color.White.Packed);
        }
    }

    /// <summary>The twist, in radians, keeps two pops from looking alike.</summary>
    readonly record struct Pop(Sprite? Body, Matrix3x2 Shape, float Time, float Twist);
}
