namespace Tairuva.Engine;

/// <summary>A named thing in the scene: a place in the hierarchy that carries components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool isDying;

    /// <summary>An empty, active object.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? World.Current : parent.World) => IsActive = parent?.IsActive ?? true;

    /// <summary>An object that sleeps until <see cref="Refresh"/>; one of no world sleeps for good.</summary>
    internal SceneObject(string name, SceneObject? parent, World? world)
    {
        Name = name;
        World = world;
        Parent = parent;
        Siblings?.Add(this);
    }

    public string Name { get; set; }
    public int Layer { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (field != Untagged)
                World?.Graph.WithTag(field).Remove(this);
            field = value;
            if (value != Untagged && !IsDestroyed)
                World?.Graph.WithTag(value).Add(this);
        }
    } = Untagged;

    /// <summary>This object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }
    public bool IsActiveSelf { get; internal set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>Survives scene changes, as long as it has no parent.</summary>
    public bool IsKept { get; private set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>What this object was built from, unless code made it.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The place among the parent's children; a number past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal World? World { get; }

    private List<SceneObject>? Siblings => Parent?.children ?? World?.Graph.Roots;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        Refresh();
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        IsKept = false;
        Siblings?.Add(this);
        Moved();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        Refresh();
    }

    /// <summary>Whether this is the given object or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object at a slash path below this one, active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path) => Follow(children, path, activeOnly: false);

    /// <summary>The first object of a name at any depth below this one, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>Lets the object survive scene changes, with all that is above it.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>A fresh object from the same template, standing where this one stands.</summary>
    public SceneObject Copy() => Copy(Position, Rotation);

    public SceneObject Copy(Vector3 position, Quaternion? rotation = null) =>
        (Template ?? throw new InvalidOperationException($"{Path} has no template.")).Spawn(
            position,
            rotation ?? Rotation
        );

    /// <summary>Destroys the object at the end of this frame, or of the frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => World?.Graph.Doom(this, World.Clock.Time + delay);

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        for (var i = 0; i < components.Count; i++)
            components[i].End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings?.Remove(this);
        var tag = Tag;
        IsDestroyed = true;
        Tag = tag;
        foreach (var component in components)
            component.MarkDestroyed();
    }

    public override string ToString() => Path;

    internal static SceneObject? Follow(List<SceneObject> among, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var item in among)
        {
            if (!name.SequenceEqual(item.Name) || activeOnly && !item.IsActive)
                continue;
            if ((slash < 0 ? item : Follow(item.children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The path may begin at any depth; shallower matches within a branch win.</summary>
    internal static SceneObject? Search(List<SceneObject> among, ReadOnlySpan<char> path, bool activeOnly)
    {
        if (Follow(among, path, activeOnly) is { } here)
            return here;
        foreach (var item in among)
            if ((item.IsActive || !activeOnly) && Search(item.children, path, activeOnly) is { } below)
                return below;
        return null;
    }

    /// <summary>Brings activity, and with it the components' callbacks, in line with the switches.</summary>
    internal void Refresh()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    internal bool MarkActivity()
    {
        var active = World is not null && IsActiveSelf && !isDying && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyActivity();
            // A callback may have taken the child out of the list.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}
