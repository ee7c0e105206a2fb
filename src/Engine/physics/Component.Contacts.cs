namespace Marrowclatch.Engine;

// Contacts reach the enabled components of a collider's object, and those of its body's object.
public abstract partial class Component
{
    /// <summary>Called in the physics step in which two colliders begin to touch, whether solid or triggers.</summary>
    protected virtual void OnTouch(in Contact contact) { }

    /// <summary>Called in every later step while they go on touching.</summary>
    protected virtual void OnTouchStay(in Contact contact) { }

    /// <summary>Called when they part, and at once when either is switched off or destroyed, even on the side that was.</summary>
    protected virtual void OnTouchEnd(in Contact contact) { }

    /// <summary>The contact calls that this component's class has.</summary>
    internal TouchCalls TouchCalls => kind!.TouchCalls;

    internal static TouchCalls TouchCallsOf(Type type) =>
        (ComponentKind.Overrides(type, nameof(OnTouch)) ? TouchCalls.Begin : 0)
        | (ComponentKind.Overrides(type, nameof(OnTouchStay)) ? TouchCalls.Stay : 0)
        | (ComponentKind.Overrides(type, nameof(OnTouchEnd)) ? TouchCalls.End : 0);

    internal void Hear(TouchCalls call, in Contact contact)
    {
        try
        {
            if (call == TouchCalls.Begin) OnTouch(contact);
            else if (call == TouchCalls.Stay) OnTouchStay(contact);
            else OnTouchEnd(contact);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

[Flags]
enum TouchCalls : byte
{
    Begin = 1,
    Stay = 2,
    End = 4,
    Any = Begin | Stay | End,
}
