namespace Tairuva.Engine;

/// <summary>A piece of behaviour or data on a scene object. One made with <c>new</c> belongs to no object and never runs.</summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? owner;
    private bool isCreated;
    private bool hasEnded;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
        internal set => owner = value;
    }

    public bool HasOwner => owner is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component gets no callbacks, but its routines go on and its methods can be called.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    internal bool HasStarted { get; set; }
    internal int Serial { get; set; }
    internal int RunNumber { get; private set; }
    internal int RoutineCount { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => owner?.World?.Graph.Doom(this, 0);

    /// <summary>Starts a timed routine, which runs up to its first wait at once. On an inactive object it does not start.</summary>
    public Routine Run(IEnumerable<Wait> routine) => World.Current.Routines.Start(this, routine, null);

    /// <summary>Starts this component's routine method of that name, so that it can be stopped by name.</summary>
    public Routine Run(string method) =>
        World.Current.Routines.Start(
            this,
            Methods.Find(GetType(), method)?.Invoke(this, null) as IEnumerable<Wait>
                ?? throw new MissingMethodException(GetType().Name, method),
            method
        );

    public void Stop(Routine? routine) => routine?.Stop();

    public void Stop(string method) => World.Current.Routines.Stop(this, method);

    public void StopAllRoutines() => World.Current.Routines.Stop(this);

    /// <summary>Calls back into this component; a failure is logged and ends only that call.</summary>
    public void Guard<TArgument>(TArgument argument, Action<Component, TArgument> callback)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    internal void Guard(Action<Component> callback) => Guard(callback, static (component, call) => call(component));

    internal void Report(Exception failure) => World.Current.Log.Failure(ToString(), failure);

    internal void Refresh()
    {
        if (!isCreated && Owner.IsActive)
        {
            isCreated = true;
            Guard(static component => component.OnCreate());
        }
        var runs = isCreated && Enabled && Owner.IsActive && !hasEnded;
        if (runs != IsRunning)
        {
            IsRunning = runs;
            RunNumber++;
            if (runs)
                Owner.World!.Schedule.Add(this);
            Guard(runs ? static component => component.OnEnable() : static component => component.OnDisable());
        }
        if (RoutineCount > 0 && (hasEnded || !Owner.IsActive))
            StopAllRoutines();
    }

    internal void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        Refresh();
        if (isCreated)
            Guard(static component => component.OnDestroy());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Owner.World?.Graph.Forget(this);
    }

    internal void RemoveNow()
    {
        End();
        MarkDestroyed();
        Owner.Detach(this);
    }

    /// <summary>Once, when the object is first active. All objects of its scene or template exist and have their fields.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, in the frame after the component was first switched on, before any <see cref="OnFrame"/> of that frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After all frames, routines and animation: the place for cameras.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A scene's objects have been created; their first frames are still to come.</summary>
    protected internal virtual void OnSceneLoaded(string scene) { }

    /// <summary>Reports what is wrong with this component's content. It has its fields and its neighbours, but never runs.</summary>
    protected internal virtual void Check(ContentCheck check) { }
}
