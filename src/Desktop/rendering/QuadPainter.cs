/*
 * Uploads a run of quads, four vertices each, and draws them as indexed triangles, splitting the
 * run where the batch changes its scissor rectangle. The constructor ties the vertex layout and
 * both buffers to one vertex array, which each draw binds again. Vertices are sent anew for every
 * draw, while the indices follow one fixed pattern and are rebuilt only for a larger count.
 * Framebuffer and blending are left as the caller has set them.
 */
using Silk.NET.OpenGL;

namespace Marrowclatch.Desktop;

/// <summary>Draws a <see cref="QuadBatch"/> from the atlas, in one call for each change of clip.</summary>
sealed unsafe class QuadPainter
{
    // Where the fields of a Vertex lie, in bytes.
    const int PositionOffset = 0, TexelOffset = 8, ColorOffset = 16, InkOffset = 20;

    static readonly uint[] CornersOfTriangles = [0, 1, 2, 2, 3, 0];

    readonly GL gl;
    readonly AtlasTexture atlas;
    readonly uint vertexArray;
    int indexedQuads;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        atlas = new AtlasTexture(gl);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)PositionOffset);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)TexelOffset);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)ColorOffset);
        // The colour bytes above are normalised, so 255 arrives as 1, but this value reaches the
        // shader as a whole number.
        gl.VertexAttribIPointer(3, 1, VertexAttribIType.UnsignedInt, stride, (void*)InkOffset);
        for (uint attribute = 0; attribute < 4; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Draws the part <paramref name="view"/> of a batch so that it fills the viewport.</summary>
    public void Draw(QuadBatch batch, Rect view, Viewport viewport, ShaderProgram program, bool smooth = false) =>
        Draw(batch, .., view, viewport, program, smooth);

    /// <summary>Draws some of a batch's quads, under the clip that the batch gives them.</summary>
    public void Draw(QuadBatch batch, Range quads, Rect view, Viewport viewport, ShaderProgram program, bool smooth = false)
    {
        var (first, count) = quads.GetOffsetAndLength(batch.Count);
        if (count == 0) return;

        program.Use();
        program.Set("viewCentre", view.Centre);
        program.Set("viewSize", view.Size);
        program.Set("atlasSize", AtlasTexture.Size);
        atlas.Bind(smooth);
        gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        gl.BindVertexArray(vertexArray);
        // Only the chosen quads are sent, so the indices below count from first. The vertex array
        // does not keep the array buffer binding, so this relies on the constructor's buffer still
        // being bound.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, batch.Vertices.Slice(first * 4, count * 4), BufferUsageARB.StreamDraw);
        // Rounding up, such as 5 quads to 8, spares a rebuild for each slightly larger batch.
        if (indexedQuads < count) Index((int)BitOperations.RoundUpToPowerOf2((uint)count));

        var (from, clipped) = (first, false);
        // The break needs clips in rising order. With first 2, count 6 and clips at 0 and 4, the
        // first draws nothing but sets its clip, the second draws quads 2 and 3 under it, and the
        // call after the loop draws 4 to 7.
        foreach (var (next, clip) in batch.Clips)
        {
            if (next >= first + count) break;

            DrawQuads(from - first, next - first);
            Clip(clip is { } area ? viewport.Showing(area, view) : null);
            (from, clipped) = (Math.Max(from, next), true);
        }
        DrawQuads(from - first, count);
        // Left on, the scissor test would also cut later draws and clears.
        if (clipped) Clip(null);
    }

    void Index(int quads)
    {
        var indices = new uint[quads * CornersOfTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (quad, corner) = Math.DivRem(i, CornersOfTriangles.Length);
            indices[i] = (uint)quad * 4 + CornersOfTriangles[corner];
        }
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }

    void DrawQuads(int first, int end)
    {
        if (end <= first) return;

        // With an element buffer bound, this pointer is a byte offset: quad 2 starts at 48.
        var start = (void*)(first * CornersOfTriangles.Length * sizeof(uint));
        var count = (uint)((end - first) * CornersOfTriangles.Length);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, start);
    }

    void Clip(Viewport? pixels)
    {
        if (pixels is { } box)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(box.X, box.Y, box.Width, box.Height);
        }
        else
        {
            gl.Disable(EnableCap.ScissorTest);
        }
    }
}
