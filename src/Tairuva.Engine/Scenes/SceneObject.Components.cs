namespace Tairuva.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Takes a component that was set up beforehand, so that its first callbacks see its fields.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>On this object or else the first below it, depth first.</summary>
    public T? GetInChildren<T>(bool inactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((inactive || child.IsActiveSelf) && child.GetInChildren<T>(inactive) is { } found)
                return found;
        return null;
    }

    public List<T> AllInChildren<T>(bool inactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, inactive);
        return found;
    }

    /// <summary>Adds what <see cref="AllInChildren"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> into, bool inactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
        foreach (var child in children)
            if (inactive || child.IsActiveSelf)
                child.Collect(into, inactive);
    }

    /// <summary>On this object or else the nearest above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls the method of that name on every component that has one, and tells whether any did.</summary>
    public bool Send(string method, object? argument = null)
    {
        var answered = false;
        for (var i = 0; i < components.Count && !IsDestroyed; i++)
            answered |= Methods.TryCall(components[i], method, argument);
        return answered;
    }

    /// <summary>Delivers a callback to every running component; a failure ends only that delivery.</summary>
    public void Notify<TArgument>(TArgument argument, Action<Component, TArgument> callback)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].Guard(argument, callback);
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        World?.Graph.Register(component);
    }

    internal void Detach(Component component) => components.Remove(component);
}
