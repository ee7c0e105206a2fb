namespace Marrowclatch.Game;

/// <summary>Keeps its object through scene loads; the copy that comes when its scene is entered again removes itself.</summary>
public sealed class DontDestroy : Component
{
    public static Entity? instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        Entity.OutlivesScenes = true;
        if (instance is null) instance = Entity;
        else Entity.Destroy();
    }
}
