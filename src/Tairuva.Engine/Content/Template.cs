namespace Tairuva.Engine;

/// <summary>The plan of an object with its components and children, from which any number can be made.</summary>
[Asset("Prefabs/")]
[Asset("Screencasts/")]
public sealed class Template : IReadable<Template>
{
    private static readonly PerWorld<Dictionary<Template, SceneObject>> Prototypes = new(() => []);

    internal Template(ContentNode source) => Source = source;

    public string Name { get; internal set; } = "Object";

    /// <summary>The path of the template file that this is or builds on.</summary>
    public string? Path { get; internal set; }

    /// <summary>A copy to read from: it has all its fields, stands in no scene and never runs.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (Prototypes.Value.TryGetValue(this, out var known))
                return known;
            var builder = new ObjectBuilder(null);
            var prototype = Prototypes.Value[this] = builder.Add(this, null);
            builder.Bind(isAlone: true, report: static _ => { });
            return prototype;
        }
    }

    internal ContentNode Source { get; set; }
    internal string Tag { get; set; } = SceneObject.Untagged;
    internal int Layer { get; set; }
    internal bool IsActive { get; set; } = true;
    internal bool IsKept { get; set; }
    internal bool IsOnce { get; set; }
    internal Vector3 Position { get; set; }
    internal Quaternion Rotation { get; set; } = Quaternion.Identity;
    internal Vector3 Scale { get; set; } = Vector3.One;
    internal List<ComponentPlan> Components { get; private set; } = [];
    internal List<Template> Children { get; private set; } = [];

    public static Template Read(ContentNode node) =>
        node == node.File.Root ? TemplateReader.ReadFile(node.File, null) : TemplateReader.Read(node);

    /// <summary>Makes an active object at the top of the scene; what is not given is as the template has it.</summary>
    public SceneObject Spawn(Vector3? position = null, Quaternion? rotation = null) => Spawn(null, position, rotation);

    /// <summary>Makes an object under a parent, where the template's place counts from that parent.</summary>
    public SceneObject SpawnUnder(SceneObject parent) => Spawn(parent, null, null);

    public override string ToString() => Path ?? Name;

    /// <summary>This template and all below it.</summary>
    internal IEnumerable<Template> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A copy whose lists can be changed without touching this one's.</summary>
    internal Template Derive()
    {
        var copy = (Template)MemberwiseClone();
        copy.Components = [.. Components];
        copy.Children = [.. Children];
        return copy;
    }

    private SceneObject Spawn(SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        var builder = new ObjectBuilder(World.Current);
        var made = builder.Add(this, parent);
        made.LocalPosition = position ?? Position;
        made.LocalRotation = rotation ?? Rotation;
        builder.Bind();
        builder.Wake();
        return made;
    }
}
