/*
 * Outlines the masked layers in steps that each read what the last one wrote: silhouette, seeds,
 * flood, then paint onto the camera's colour. SetUp has to come first, since it obtains the three
 * buffers that Execute draws through and CleanUp releases. StencilPass, queued ahead of this pass,
 * marks the objects' own pixels with the same shader.
 */
namespace Marrowclatch.Game;

/// <summary>Draws the silhouette, finds each pixel's nearest point by jump flooding, and paints those near enough.</summary>
public sealed class OutlinePass : RenderPass
{
    public const string ShaderName = "Hidden/Outline";

    const string ProfilerTag = "Outline Pass";
    const string _silhouetteBufferID = "_SilhouetteBuffer";
    const string _nearestPointID = "_NearestPoint";
    const string _nearestPointPingPongID = "_NearestPointPingPong";
    const string _axisWidthID = "_AxisWidth";
    const string _outlineColorID = "_OutlineColor";
    const string _outlineWidthID = "_OutlineWidth";
    /// <summary>
    /// Pass numbers within the shader, where StencilPass uses 0; they must match its order.
    /// </summary>
    const int Silhouette = 1, Seed = 2, Flood = 3, Paint = 4;

    readonly Material _outlineMaterial = new(ShaderName);
    readonly float width;

    public OutlinePass(OutlineFeature.Settings settings) : base(ProfilerTag, settings.RenderPassEvent, settings.LayerMask)
    {
        // Width and colour are copied here, so later changes to the settings reach only a newly
        // built pass.
        width = settings.Width;
        var (red, green, blue, alpha) = settings.Color;
        _outlineMaterial.Values[_outlineColorID] = new Vector4(red, green, blue, alpha);
        _outlineMaterial.Values[_outlineWidthID] = new Vector4(PaintedWidth);
    }

    float PaintedWidth => MathF.Max(1, width);

    public override void SetUp(IRenderCommands cmd)
    {
        cmd.GetBuffer(_silhouetteBufferID, BufferFormat.Mask);
        cmd.GetBuffer(_nearestPointID, BufferFormat.Points);
        cmd.GetBuffer(_nearestPointPingPongID, BufferFormat.Points);
        cmd.Confine(LayerMask, PaintedWidth);
        cmd.Clear(_silhouetteBufferID);
    }

    public override void Execute(IRenderCommands cmd)
    {
        cmd.DrawLayers(LayerMask, _silhouetteBufferID, _outlineMaterial, Silhouette);
        cmd.Blit(_silhouetteBufferID, _nearestPointID, _outlineMaterial, Seed);

        // Jumps that halve each time add up to every distance within the width.
        var longestJump = (int)MathF.Ceiling((float)Math.Log2(width + 1.0)) - 1;
        // A width of 5 gives Log2(6), about 2.58, so jumps of 4, 2 and 1, which reach 7. A width
        // of 0 starts at -1 and skips the flood.
        for (var jump = longestJump; jump >= 0; jump--)
        {
            var distance = (1 << jump) + 0.5f;
            cmd.SetVector(_axisWidthID, new Vector4(distance, 0, 0, 0));
            cmd.Blit(_nearestPointID, _nearestPointPingPongID, _outlineMaterial, Flood);
            cmd.SetVector(_axisWidthID, new Vector4(0, distance, 0, 0));
            // The second axis writes back to the first buffer, so Paint finds the result there
            // after any number of jumps.
            cmd.Blit(_nearestPointPingPongID, _nearestPointID, _outlineMaterial, Flood);
        }

        cmd.Blit(_nearestPointID, IRenderCommands.CameraColor, _outlineMaterial, Paint);
    }

    public override void CleanUp(IRenderCommands cmd)
    {
        ArgumentNullException.ThrowIfNull(cmd);
        cmd.ReleaseBuffer(_silhouetteBufferID);
        cmd.ReleaseBuffer(_nearestPointID);
        cmd.ReleaseBuffer(_nearestPointPingPongID);
    }
}
