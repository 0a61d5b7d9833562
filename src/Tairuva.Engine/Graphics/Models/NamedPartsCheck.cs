namespace Tairuva.Engine;

/// <summary>Builds the named parts that no model has used. Their bones go unchecked, as those may be another model's.</summary>
internal sealed class NamedPartsCheck : IContentCheck
{
    public void Run(ContentCheck check)
    {
        foreach (var path in check.Pack.List("Models"))
            if (check.Pack.File(path + ".yaml") is { } file)
                check.Try(() => BuildUnused(file, check));
    }

    private static void BuildUnused(ContentFile file, ContentCheck check)
    {
        foreach (var (name, _) in file.Root["named"]?.Entries ?? [])
            if (!file.HasUsed(name))
                check.Try(() => PartBuilder.Build(Model.Choose(Term.Of(file.Root), name), new Style()));
    }
}
