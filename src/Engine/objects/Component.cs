namespace Marrowclatch.Engine;

/// <summary>A behaviour on an entity. It pays only for the calls that it overrides.</summary>
public abstract partial class Component : IDestroyable
{
    internal PhaseSlots Slots;
    ComponentKind? kind;
    bool created;
    bool started;

    public Entity Entity { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (kind is not null) World.Notify(this);
        }
    } = true;

    /// <summary>Enabled, on an active entity, and told so.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector2 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    /// <summary>Whether the component is called before all ordinary ones in every phase.</summary>
    protected internal virtual bool GoesFirst => false;

    public T? Get<T>() where T : class => Entity.Get<T>();

    public T Need<T>() where T : class => Entity.Need<T>();

    /// <summary>Takes this component alone off its entity at the end of the frame.</summary>
    public void Remove() => World.Doom(this);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's timed calls and routines.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnSwitchOff() { }

    protected virtual void OnDestroy() { }

    /// <summary>For every scene after the first, once its objects are created and before they start.</summary>
    protected virtual void OnSceneLoaded(int scene) { }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        kind = ComponentKind.Of(GetType());
        kind.Register(this);
        if (entity.IsDestroyed) TearDown();
        else World.Notify(this);
    }

    /// <summary>Makes whichever calls bring the component in line with its switches.</summary>
    internal void CatchUp()
    {
        if (Entity.IsActive && !created && !IsDestroyed)
        {
            created = true;
            Call(Phase.Create);
        }
        if (!Entity.IsActive) Routines.EndAllOf(this);

        var shouldRun = Enabled && Entity.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (started) SetInPhases(shouldRun);
        else if (shouldRun) Phases.AwaitStart(this);
        Call(shouldRun ? Phase.SwitchOn : Phase.SwitchOff);
    }

    internal void Start()
    {
        if (started || !IsRunning) return;

        started = true;
        SetInPhases(true);
        Call(Phase.Start);
    }

    internal void TearDown()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        CatchUp();
        if (created) Call(Phase.Destroy);
        kind!.NoteDestroyed();
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Step: OnStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.SwitchOn: OnSwitchOn(); break;
                case Phase.Start: OnStart(); break;
                case Phase.SwitchOff: OnSwitchOff(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.SceneLoaded: OnSceneLoaded(Scenes.Current); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void SetInPhases(bool included)
    {
        foreach (var phase in kind!.RecurringPhases)
        {
            if (included) Phases.ListFor(phase, GoesFirst).Add(this);
            else Phases.ListFor(phase, GoesFirst).Remove(this);
        }
    }
}
