/*
 * Turns a text path into a pair of compiled delegates that read and write one field or property of
 * a component. Find tries the target's components in order and takes the first for which Compile
 * gives a result; Known keeps the outcome, so later calls for the same type and path only look it
 * up. The delegates aren't tied to one component, so the caller passes them the returned Holder.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>Reads and writes a component's number, truth value, vector or colour as four numbers, without boxing.</summary>
internal sealed record PropertyAccess(Func<Component, Vector4> Get, Action<Component, Vector4> Set)
{
    private const BindingFlags Reachable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    /// <summary>
    /// Keeps null as well, so a path that doesn't fit a component type is not worked out again for
    /// that type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), PropertyAccess?> Known = new();
    private static readonly Dictionary<Type, (Expression Pack, Expression Unpack)> Forms = new([
        Form<float>(value => new Vector4(value), packed => packed.X),
        Form<int>(value => new Vector4(value), packed => Maths.RoundToInt(packed.X)),
        Form<bool>(value => new Vector4(value ? 1 : 0), packed => packed.X > 0.5f),
        Form<Vector2>(value => new Vector4(value, 0, 1), packed => new Vector2(packed.X, packed.Y)),
        Form<Vector3>(value => new Vector4(value, 1), packed => packed.AsVector3()),
        Form<Color>(value => value.ToVector(), packed => Color.From(packed)),
    ]);

    /// <summary>Finds "Component.Property", or a longer chain of properties, on an object.</summary>
    public static (Component Holder, PropertyAccess Access)? Find(SceneObject target, string path)
    {
        foreach (var component in target.Components)
            if (Known.GetOrAdd((component.GetType(), path), Compile) is { } access)
                return (component, access);
        return null;
    }

    private static PropertyAccess? Compile((Type Type, string Path) wanted)
    {
        var names = wanted.Path.Split('.');
        var type = wanted.Type;
        // Climbs from the concrete type, so a path may name a base class. Case counts here, unlike
        // in the member lookup below.
        while (type is not null && type.Name != names[0])
            type = type.BaseType;
        if (type is null)
            return null;
        var (holder, packed) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(Vector4)));
        Expression member = Expression.Convert(holder, wanted.Type);
        foreach (var name in names.Skip(1))
        {
            if (member.Type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Reachable) is not [var found, ..])
                return null;
            member = Expression.MakeMemberAccess(member, found);
        }
        // The last member's exact type must be a key of Forms, so an enum, a double or a path with
        // no member after the component name gives null.
        if (!Forms.TryGetValue(member.Type, out var form))
            return null;
        var write = Expression.Assign(member, Expression.Invoke(form.Unpack, packed));
        return new PropertyAccess(
            Expression.Lambda<Func<Component, Vector4>>(Expression.Invoke(form.Pack, member), holder).Compile(),
            Expression.Lambda<Action<Component, Vector4>>(write, holder, packed).Compile()
        );
    }

    private static KeyValuePair<Type, (Expression, Expression)> Form<T>(
        Expression<Func<T, Vector4>> pack,
        Expression<Func<Vector4, T>> unpack
    ) => new(typeof(T), (pack, unpack));
}
