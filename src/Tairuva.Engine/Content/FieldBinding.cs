/*
 * Turns one entry of a YAML map into a setting that can be applied to an object by reflection.
 * Construction finds the member and compiles the node for that member's type, so an unknown name
 * fails before any target is touched. Apply then makes the value and sets it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>One entry of a map, bound to the public field or property of its name.</summary>
internal sealed class FieldBinding
{
    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> Members = new();

    private readonly MemberInfo member;
    private readonly ContentNode node;
    private readonly Maker make;

    public FieldBinding(Type type, string name, ContentNode node)
    {
        this.node = node;
        // A failed search is kept as null too, so it is not repeated, but each node still reports
        // its own fault.
        member = Members.GetOrAdd((type, name), Find) ?? throw node.Fault($"{type.Name} has no field '{name}'");
        make = Binder.Compile(node, (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType);
    }

    /// <summary>Content may write a name's first letter in either case.</summary>
    public static bool SameName(string a, string b) =>
        a.Length == b.Length
        && char.ToLowerInvariant(a[0]) == char.ToLowerInvariant(b[0])
        && a.AsSpan(1).SequenceEqual(b.AsSpan(1));

    public void Apply(object target, ReferenceScope? scope)
    {
        // Made outside the try, since only what a setter throws arrives wrapped.
        var value = make(scope);
        try
        {
            (member as FieldInfo)?.SetValue(target, value);
            (member as PropertyInfo)?.SetValue(target, value);
        }
        catch (TargetInvocationException failure)
        {
            throw failure.InnerException as ContentException ?? node.Fault(failure.InnerException!.Message);
        }
    }

    private static MemberInfo? Find((Type Type, string Name) wanted)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // Goes from the derived type to its bases, so a redeclared member wins over the one it
        // hides.
        for (var type = wanted.Type; type is not null; type = type.BaseType)
        {
            // False sorts before true, so an exact spelling beats one that differs in its first
            // letter.
            var match = type.GetMembers(Own)
                .Where(member => member is FieldInfo or PropertyInfo { CanWrite: true })
                .Where(member => SameName(member.Name, wanted.Name))
                .MinBy(member => member.Name != wanted.Name);
            if (match is not null)
                return match;
        }
        return null;
    }
}
