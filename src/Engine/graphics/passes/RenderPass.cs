namespace Marrowclatch.Engine;

/// <summary>Extra drawing on the world's picture, after its sprites and before the bloom.</summary>
/// <param name="name">What a fault in it is logged under.</param>
/// <param name="order">Passes run from the lowest order up; equals run as they were added.</param>
/// <param name="layerMask">The layers that it draws. While nothing on them is in view, the pass is skipped.</param>
public abstract class RenderPass(string name, int order, int layerMask)
{
    public int Order => order;

    public int LayerMask => layerMask;

    public virtual void SetUp(IRenderCommands cmd)
    {
    }

    public abstract void Execute(IRenderCommands cmd);

    public virtual void CleanUp(IRenderCommands cmd)
    {
    }

    public override string ToString() => name;
}
