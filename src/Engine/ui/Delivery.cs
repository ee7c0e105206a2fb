namespace Marrowclatch.Engine;

/// <summary>Hands interface events to the components that take them.</summary>
static class Delivery
{
    /// <summary>The entity itself or its nearest ancestor with a running component that takes an event.</summary>
    public static Entity? Taker<THandler>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is THandler and Component { IsRunning: true }) return entity;
            }
        }
        return null;
    }

    /// <summary>
    /// Calls every enabled component that takes the event. Activity is judged once, so a button that closes its panel does not
    /// keep the click from its other components.
    /// </summary>
    public static void Send<THandler, TDetail>(
        Entity? entity, TDetail detail, Action<THandler, TDetail> call, bool evenIfInactive = false)
    {
        if (!entity.Exists() || !(entity.IsActive || evenIfInactive)) return;

        for (var i = 0; i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            try
            {
                if (component.Enabled && component is THandler handler) call(handler, detail);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    public static void Send<THandler>(Entity? entity, Action<THandler> call, bool evenIfInactive = false) =>
        Send<THandler, Action<THandler>>(entity, call, static (handler, call) => call(handler), evenIfInactive);
}
