using System.Reflection;

namespace Tairuva.Engine;

/// <summary>The classes that a pack's content may name. Between twins of one name the pack's namespaces decide.</summary>
internal sealed class TypeCatalog(Assembly[] assemblies, string[] preferred)
{
    public Type[] All => field ??= [.. assemblies.SelectMany(assembly => assembly.GetTypes())];

    private ILookup<string, Type> Components =>
        field ??= All.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name);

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
