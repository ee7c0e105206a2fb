namespace Marrowclatch.Engine;

/// <summary>What the interface asks of entities.</summary>
public static class UiGeometry
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, which it is given if it has none.</summary>
        public UiRect Box => entity.Get<UiRect>() ?? entity.Add<UiRect>();
    }
}
