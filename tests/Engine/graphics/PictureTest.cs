namespace Marrowclatch.Tests;

/// <summary>For tests that look at the quads of the world's picture.</summary>
public abstract class PictureTest : EngineTest
{
    protected static readonly Sprite Square = Atlas.Add("square", new Bitmap(16, 16));

    protected DrawList Picture { get; } = new();

    protected static SpriteRenderer Place(float x, float y, Entity? parent = null) =>
        new Entity("Thing", parent) { Position = new(x, y) }.Add(new SpriteRenderer { Sprite = Square });

    /// <summary>Draws, and gives each quad's area and first corner, back to front.</summary>
    protected List<(Rect Area, Vertex Corner)> Quads()
    {
        Loop.Draw(Picture);
        var quads = Picture.World.Vertices.ToArray().Chunk(4);
        return [.. quads.Select(quad => (new Rect(quad[0].Position, quad[2].Position), quad[0]))];
    }
}
