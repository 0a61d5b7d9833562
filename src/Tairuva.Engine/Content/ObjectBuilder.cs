/*
 * Turns a template tree into scene objects in steps that the caller runs in order: Add creates the
 * tree and queues its components with their plans in Built, Bind fills in their fields, and Wake
 * starts them. Since Bind comes after Add, a field can refer to an object created later in the
 * tree. A template's Spawn runs all three, while its Prototype stops after Bind and so never
 * wakes.
 */
namespace Tairuva.Engine;

/// <summary>Makes objects from templates in three passes: all exist, then all have their fields, then all wake.</summary>
internal sealed class ObjectBuilder(World? world)
{
    private readonly List<SceneObject> tops = [];

    public List<(Component Component, ComponentPlan Plan)> Built { get; } = [];

    public SceneObject Add(Template template, SceneObject? parent)
    {
        var made = Create(template, parent);
        // Only a top object is kept across scenes; the mark has no effect on a child or on
        // anything spawned under a parent.
        if (template.IsKept && parent is null)
            made.KeepAcrossScenes();
        tops.Add(made);
        return made;
    }

    /// <summary>A fault ends the binding of its component, and goes to <paramref name="report"/>, or the log.</summary>
    public void Bind(bool isAlone = false, Action<ContentException>? report = null)
    {
        report ??= static fault => World.Current.Log.Failure("Content", fault);
        foreach (var (component, plan) in Built)
        {
            var scope = new ReferenceScope(component.Owner, isAlone);
            try
            {
                // Reading the plan's fields can fault as well, so it happens inside the try.
                // Fields applied before a fault stay set, and the next component is still bound.
                foreach (var field in plan.Fields)
                    field.Apply(component, scope);
            }
            catch (ContentException fault)
            {
                report(fault);
            }
        }
    }

    public void Wake()
    {
        // All tops are marked before the first is notified.
        foreach (var top in tops)
            top.MarkActivity();
        foreach (var top in tops)
            top.NotifyActivity();
    }

    private SceneObject Create(Template template, SceneObject? parent)
    {
        var made = new SceneObject(template.Name, parent, world)
        {
            Template = template,
            Tag = template.Tag,
            Layer = template.Layer,
            IsActiveSelf = template.IsActive,
            LocalPosition = template.Position,
            LocalRotation = template.Rotation,
            LocalScale = template.Scale,
        };
        foreach (var plan in template.Components)
        {
            var component = (Component)Activator.CreateInstance(plan.Type)!;
            made.Attach(component);
            Built.Add((component, plan));
        }
        foreach (var child in template.Children)
            Create(child, made);
        return made;
    }
}
