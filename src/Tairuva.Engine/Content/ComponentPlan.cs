namespace Tairuva.Engine;

/// <summary>One component of a template. Its fields are compiled, and their assets loaded, when first needed.</summary>
internal sealed class ComponentPlan(Type type, ContentNode node)
{
    private readonly Lazy<FieldBinding[]> fields = new(() => Binder.CompileFields(node, type));

    public Type Type => type;
    public ContentNode Node => node;
    public FieldBinding[] Fields => fields.Value;
}
