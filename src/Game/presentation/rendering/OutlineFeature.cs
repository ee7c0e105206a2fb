namespace Marrowclatch.Game;

/// <summary>Draws a solid outline around everything on the chosen layers, over whatever stands in front of it.</summary>
public sealed class OutlineFeature : IRenderFeature
{
    public sealed class Settings
    {
        const int AfterTransparentObjects = 500;

        public Color Color = new(0.2f, 0.4f, 1);

        /// <summary>In pixels of the world's target, of which a sprite's pixel takes two.</summary>
        public float Width = 5;

        public int LayerMask;
        public int RenderPassEvent = AfterTransparentObjects;
    }

    public Settings? OutlineSettings;

    StencilPass? _stencilPass;
    OutlinePass? _outlinePass;

    public void Create()
    {
        if (OutlineSettings is null) return;

        _stencilPass = new StencilPass(OutlineSettings);
        _outlinePass = new OutlinePass(OutlineSettings);
    }

    public void AddPasses(DrawList frame)
    {
        if (OutlineSettings is null || _stencilPass is null || _outlinePass is null) return;

        frame.Enqueue(_stencilPass);
        frame.Enqueue(_outlinePass);
    }
}
