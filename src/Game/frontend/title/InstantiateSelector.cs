namespace Marrowclatch.Game;

/// <summary>Makes one copy of a template, unless an earlier visit of the scene has left one.</summary>
public sealed class InstantiateSelector(Template saver) : Component
{
    protected override void OnCreate()
    {
        if (World.Named($"{saver.Name}(Clone)") is null) saver.Spawn(Position, Entity.Rotation);
    }
}
