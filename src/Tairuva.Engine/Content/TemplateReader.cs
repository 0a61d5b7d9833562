/*
 * Turns content nodes into Template trees. Read handles one object: it starts from a copy of an
 * included template or from a blank one, then Apply works through the other keys, going back
 * through ReadList for children. ReadList lets one entry become several by way of Multiply, and
 * ReadFile fills in a file's parameters before it calls Read. An included template may be in use
 * elsewhere, so what changes is copied first: Derive copies the lists, Descend does so along an
 * override path, and component plans are replaced, not altered.
 */
namespace Tairuva.Engine;

/// <summary>Reads the objects of scenes and templates: nesting, parameters, overrides and repeats.</summary>
internal static class TemplateReader
{
    private const int DeepestNesting = 40;

    /// <summary>
    /// Counts the includes open on this thread. Scene entries are read on several threads at once,
    /// and a shared count would add up unrelated includes.
    /// </summary>
    [ThreadStatic]
    private static int nesting;

    public static Template ReadFile(ContentFile file, ContentNode? arguments)
    {
        // The entries of params serve both as the list of accepted argument names and as their
        // default values.
        var parameters = file.Root["params"] ?? new(file, 1, entries: []);
        arguments?.Allow([.. parameters.Entries.Select(entry => entry.Key)]);
        var body = file.Root.Without("params");
        if (parameters.Entries.Count > 0)
            body = body.Substituted(arguments is null ? parameters : parameters.Overlaid(arguments));
        var template = Read(body);
        template.Path = file.Path;
        // Looks at the body, not at the template, whose name may have come from an included one.
        // Without a name of its own, the file's name wins over the inherited one.
        if (body["name"] is null)
            template.Name = file.Name;
        return template;
    }

    public static Template Read(ContentNode node)
    {
        // Derive lets Apply add and remove components and children without changing the included
        // template.
        var template = node["template"] is { } path ? Include(path, node["with"]).Derive() : new Template(node);
        template.Source = node;
        if (node["template"] is null && node["with"] is { } stray)
            throw stray.Fault("'with' needs a 'template'");
        Apply(template, node.Without("template", "with"));
        return template;
    }

    public static List<Template> ReadList(ContentNode list) => [.. list.Items.SelectMany(Multiply)];

    /// <summary>A list of objects after the <c>override</c> and <c>remove</c> of a map.</summary>
    public static List<Template> Overridden(List<Template> objects, ContentNode changes)
    {
        // A throwaway parent lets Apply treat a bare list as children, so override paths and
        // remove work on it as they do inside an object. AddRange copies the list, which leaves
        // the caller's as it was.
        var holder = new Template(changes);
        holder.Children.AddRange(objects);
        Apply(holder, changes);
        return holder.Children;
    }

    private static Template Include(ContentNode path, ContentNode? arguments)
    {
        var pack = path.File.Pack;
        var file = pack.File(path.Text + ".yaml") ?? throw path.Fault($"there is no template '{path.Text}'");
        file.IsIncluded = true;
        try
        {
            // The count goes up inside the try, so the finally balances it even when the limit
            // throws: the 41st nested include faults. Without arguments the pack loads the
            // template; with them the file is read anew, since the result depends on them.
            return ++nesting > DeepestNesting ? throw path.Fault("this template includes itself")
                : arguments is null ? pack.Load<Template>(path.Text)
                : ReadFile(file, arguments);
        }
        finally
        {
            nesting--;
        }
    }

    /// <summary>One entry of a list of objects stands for several when it has <c>each</c> or <c>repeat</c>.</summary>
    private static IEnumerable<Template> Multiply(ContentNode node)
    {
        // Each variant is laid over the entry and goes through Multiply again, so repeat still
        // applies to it: two variants with a count of 3 give six objects. A variant that is a list
        // is short for its "at".
        if (node["each"] is { } variants)
            return variants.Items.SelectMany(variant =>
                Multiply(
                    node.Without("each")
                        .Overlaid(
                            variant.Kind == NodeKind.List ? new(node.File, variant.Line, [("at", variant)]) : variant
                        )
                )
            );
        if (node["repeat"]?.Allow("count", "step", "turn") is not { } rule)
            return [Read(node)];
        var step = rule["step"] is { } offset ? Place(offset) : default;
        var turn = rule.Get("turn", 0f);
        return Enumerable
            .Range(0, rule.Require("count").As<int>())
            .Select(i =>
            {
                // Every copy is read afresh with i replaced by its index, counted from 0, so i can
                // be used anywhere in the entry.
                var number = new ContentNode(node.File, node.Line, [("i", new(node.File, node.Line, $"{i}"))]);
                var copy = Read(node.Without("repeat").Substituted(number));
                var swing = Rotations.Euler(0, turn * i, 0);
                // The position is swung about the parent's origin before the step is added, so
                // steps themselves run straight. With "at" [1, 0], step [3, 0] and no turn, three
                // copies stand at X 1, 4 and 7.
                copy.Position = swing.Rotate(copy.Position) + step * i;
                copy.Rotation = swing * copy.Rotation;
                return copy;
            });
    }

    private static void Apply(Template template, ContentNode node)
    {
        // Keys take effect in the order written, so override and remove find only the children
        // that were inherited or added by an earlier key.
        foreach (var (key, value) in node.Entries)
        {
            switch (key)
            {
                case "name":
                    template.Name = value.Text;
                    break;
                case "tag":
                    template.Tag = value.Text;
                    break;
                case "layer":
                    template.Layer = Layer.Read(value);
                    break;
                case "active":
                    template.IsActive = value.As<bool>();
                    break;
                case "keep":
                    template.IsKept = value.As<bool>();
                    break;
                case "once":
                    template.IsOnce = value.As<bool>();
                    break;
                case "at":
                    template.Position = Place(value);
                    break;
                case "turn":
                    template.Rotation = value.As<Quaternion>();
                    break;
                case "scale":
                    template.Scale = value.As<Vector3>();
                    break;
                case "children":
                    template.Children.AddRange(ReadList(value));
                    break;
                case "override":
                    foreach (var (path, changes) in value.Entries)
                        Apply(Descend(template, path, changes), changes);
                    break;
                case "remove":
                    foreach (var name in value.Many)
                        Remove(template, name);
                    break;
                // Any other key is taken as the name of a component class, and a misspelt key
                // faults there as unknown.
                default:
                    AddComponents(template, key, value);
                    break;
            }
        }
    }

    /// <summary>
    /// Two numbers give a place with Z 0, which the Vector3 reader would refuse.
    /// </summary>
    private static Vector3 Place(ContentNode node) =>
        node.Kind == NodeKind.List && node.Items.Count == 2 ? node.As<Vector2>().WithZ(0) : node.As<Vector3>();

    /// <summary>Replaces each template along a path with a copy of its own, and gives the last.</summary>
    private static Template Descend(Template template, string path, ContentNode where)
    {
        foreach (var name in path.Split('/'))
        {
            var index = template.Children.FindIndex(child => child.Name == name);
            if (index < 0)
                throw where.Fault($"there is no child '{path}'");
            // For "Arm/Hand", Arm is replaced by a copy in its parent's list, then Hand in that
            // copy's list. The template passed in must already be the caller's own, since its list
            // is written to.
            template = template.Children[index] = template.Children[index].Derive();
        }
        return template;
    }

    private static void Remove(Template template, ContentNode name)
    {
        // One name can remove both components and children, and all that match go. Components are
        // matched by bare class name, without namespace.
        var removed =
            template.Components.RemoveAll(plan => plan.Type.Name == name.Text)
            + template.Children.RemoveAll(child => child.Name == name.Text);
        if (removed == 0)
            throw name.Fault($"there is no component or child '{name.Text}'");
    }

    /// <summary>A map changes the inherited component of that class, if there is one; a list of maps adds several.</summary>
    private static void AddComponents(Template template, string name, ContentNode value)
    {
        var type = value.File.Pack.Types.Component(name, value);
        // The first item decides. Such a list adds to the inherited components of this class and
        // replaces none.
        if (value.Kind == NodeKind.List && value.Items is [{ Kind: NodeKind.Map }, ..])
        {
            template.Components.AddRange(value.Items.Select(item => new ComponentPlan(type, item)));
            return;
        }
        var fields = Binder.Expand(value, type);
        // Only the first component of exactly this class is changed; one of a subclass does not
        // count.
        var index = template.Components.FindIndex(plan => plan.Type == type);
        if (index < 0)
            template.Components.Add(new(type, fields));
        else
            template.Components[index] = new(type, template.Components[index].Node.Overlaid(fields));
    }
}
