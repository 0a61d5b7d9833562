using System.Reflection;

namespace Tairuva.Engine;

/// <summary>
/// The classes that a pack's content may name. Between twins of one name the pack's namespaces decide. Reflecting on
/// the assemblies takes as long as reading a scene's templates, so it is done on another core while the pack opens.
/// </summary>
internal sealed class TypeCatalog(Task<Type[]> reflected, string[] preferred)
{
    public Type[] All => reflected.GetAwaiter().GetResult();

    private ILookup<string, Type> Components =>
        field ??= All.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name);

    /// <summary>Begins reading the classes of the assemblies, for a catalogue made once the pack's setup is known.</summary>
    public static Task<Type[]> Reflect(Assembly[] assemblies) =>
        Task.Run(() => assemblies.SelectMany(assembly => assembly.GetTypes()).ToArray());

    /// <summary>By bare or full name; a leading dot means the class of no namespace.</summary>
    public Type Component(string name, ContentNode where)
    {
        var dot = name.LastIndexOf('.');
        var matches = Components[name[(dot + 1)..]].Where(type => dot < 0 || type.FullName == name.TrimStart('.'));
        return matches.GroupBy(Rank).MinBy(group => group.Key)?.ToArray() switch
        {
            null => throw where.Fault($"unknown component or key '{name}'"),
            [var only] => only,
            var several => throw where.Fault($"'{name}' may be {string.Join<Type>(" or ", several)}"),
        };
    }

    /// <summary>Of twins, the one of the lowest rank is meant.</summary>
    public int Rank(Type type) =>
        Array.IndexOf(preferred, type.Namespace) is >= 0 and var rank ? rank : preferred.Length;
}
