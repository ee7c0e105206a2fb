namespace Marrowclatch.Game;

/// <summary>Marks the pixels of the outlined objects, so that the outline goes around them and not over them.</summary>
public sealed class StencilPass(OutlineFeature.Settings settings)
    : RenderPass(ProfilerTag, settings.RenderPassEvent, settings.LayerMask)
{
    const string ProfilerTag = "Stencil Pass";
    const int Mark = 0;

    readonly Material _stencilMaterial = new(OutlinePass.ShaderName);

    public override void Execute(IRenderCommands cmd) =>
        cmd.DrawLayers(LayerMask, IRenderCommands.CameraColor, _stencilMaterial, Mark);
}
