/*
 * Compiles content nodes into makers, so that text is interpreted once and the resulting delegate
 * can run for many objects. Compile picks a strategy by the wanted type through CompilerOf and
 * calls itself for the parts of lists, dictionaries and records. Shared values are read during
 * compilation and captured; scene references wait until the maker runs with a scope. ReadFile is
 * the way in for whole files, and ends in the same record compiler unless the type reads itself.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>Makes a value for one new object; references need the scope, which is absent outside scenes and templates.</summary>
internal delegate object? Maker(ReferenceScope? scope);

/// <summary>Turns nodes into values of a wanted type. Lists and records are made anew for each object, all else once.</summary>
internal static class Binder
{
    /// <summary>
    /// Keyed by type alone, since the choice of strategy does not depend on the node. It is
    /// concurrent because files can be loaded in parallel, as the content check does.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, Maker>> Compilers = new();

    /// <summary>
    /// An empty node gives null only where the type allows it; otherwise the type's own compiler
    /// decides what emptiness means.
    /// </summary>
    public static Maker Compile(ContentNode node, Type type) =>
        node.IsNull && CanBeAbsent(type) ? Constant(null) : Compilers.GetOrAdd(type, CompilerOf)(node);

    public static FieldBinding[] CompileFields(ContentNode node, Type type) =>
        [.. Expand(node, type).Entries.Select(entry => new FieldBinding(type, entry.Key, entry.Value))];

    /// <summary>Writes out a single value as the map that it is short for.</summary>
    public static ContentNode Expand(ContentNode node, Type type) =>
        node.IsNull ? new(node.File, node.Line, entries: [])
        : node.Kind != NodeKind.Map && type.GetCustomAttribute<ShorthandAttribute>() is { Member: var member }
            ? new(node.File, node.Line, [(char.ToLowerInvariant(member[0]) + member[1..], node)])
        : node;

    /// <summary>
    /// A type that loads files itself receives the fragment unresolved; for others the fragment
    /// names an entry of the root, and its absence is a fault.
    /// </summary>
    public static object ReadFile(ContentFile file, string? fragment, Type type)
    {
        if (Implements(type, typeof(IFileAsset<>)))
            return Generic<Func<ContentFile, string?, object>>(nameof(LoadItself), type)(file, fragment);
        var node = fragment is null ? file.Root : file.Root.Require(fragment);
        return ReadInPlace(node, type)!;
    }

    /// <summary>
    /// The order of the tests matters, since a type may pass several and the first wins. Records
    /// come last because they accept whatever is left. Nullable types are unwrapped, so an int? is
    /// read as an int.
    /// </summary>
    private static Func<ContentNode, Maker> CompilerOf(Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Resolved at each run, as the same path can mean another object in another scope.
        if (type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component)) || type == typeof(Component))
            return node => scope => InScope(scope, node).Resolve(node, type);
        if (type == typeof(MethodCall))
            return node => scope => new MethodCall(node, InScope(scope, node));
        // Must come before the general asset test, whose constant would keep the asset alive as
        // long as the maker.
        if (type.GetCustomAttributes<AssetAttribute>().Any(asset => asset.LetGoWithScene))
            return node => Reread(node, type);
        if (type.IsDefined(typeof(AssetAttribute)))
            return node => Constant(ReadAsset(node, type));
        if (Implements(type, typeof(IReadable<>)))
        {
            // Bound outside the returned lambda, so the reflection is done once for the type and
            // not for each node.
            var read = Generic<Func<ContentNode, object?>>(nameof(ReadItself), type);
            return node => Constant(read(node));
        }
        if (PlainValues.ReaderOf(type) is { } plain)
            return node => Constant(plain(node));
        if (IsList(type))
            return node => CompileList(node, type);
        if (type.IsGenericType && type.GetGenericArguments() is [var key, var value] && IsDictionary(type, key, value))
            return node => CompileDictionary(node, key, value);
        return node => CompileRecord(node, type);
    }

    /// <summary>Holds what it read only while something else does, and reads it again once it has been let go.</summary>
    private static Maker Reread(ContentNode node, Type type)
    {
        // The first read happens at compile time, so a faulty asset is reported then and not when
        // an object is made.
        var read = new WeakReference<object>(ReadAsset(node, type)!);
        return _ =>
        {
            // A successful TryGetTarget puts a strong reference in value, so the asset cannot be
            // collected before it is returned.
            if (!read.TryGetTarget(out var value))
                read.SetTarget(value = ReadAsset(node, type)!);
            return value;
        };
    }

    /// <summary>
    /// A map or list is the asset written in place; a scalar is tried as a path first. If nothing
    /// is found, text without a slash may still be a value that the type reads itself, while text
    /// with a slash is reported as a missing asset.
    /// </summary>
    private static object? ReadAsset(ContentNode node, Type type)
    {
        if (node.Kind != NodeKind.Scalar)
            return ReadInPlace(node, type);
        if (node.File.Pack.TryLoad(type, node.Text) is { } asset)
            return asset;
        return !node.Text.Contains('/') && Implements(type, typeof(IReadable<>))
            ? ReadInPlace(node, type)
            : throw node.Fault($"there is no {type.Name} '{node.Text}'");
    }

    /// <summary>
    /// The record is made with no scope, so a scene reference inside an asset faults here.
    /// </summary>
    private static object? ReadInPlace(ContentNode node, Type type) =>
        Implements(type, typeof(IReadable<>)) ? Generic<Func<ContentNode, object?>>(nameof(ReadItself), type)(node)
        : Implements(type, typeof(IFileAsset<>)) ? throw node.Fault($"expected the path of a {type.Name}")
        : CompileRecord(node, type)(null);

    /// <summary>
    /// Items are compiled once, but each run fills a new array or list, so objects never share the
    /// collection itself. Elements whose makers are constant are still shared.
    /// </summary>
    private static Maker CompileList(ContentNode node, Type type)
    {
        var element = type.GetElementType() ?? type.GetGenericArguments()[0];
        var listType = typeof(List<>).MakeGenericType(element);
        var items = node.Many.Select(item => Compile(item, element)).ToArray();
        return scope =>
        {
            var values = Array.CreateInstance(element, items.Length);
            for (var i = 0; i < items.Length; i++)
                values.SetValue(items[i](scope), i);
            // Wrapped in brackets so that the array is passed as one constructor argument rather
            // than spread out as several.
            return type.IsArray ? values : Activator.CreateInstance(listType, [values]);
        };
    }

    private static Maker CompileDictionary(ContentNode node, Type keyType, Type valueType)
    {
        var type = typeof(Dictionary<,>).MakeGenericType(keyType, valueType);
        // Each key becomes a node of its own, at its value's line, so keys can be of any type that
        // Compile handles.
        var entries = node
            .Entries.Select(entry =>
                (Key: Compile(new(node.File, entry.Value.Line, entry.Key), keyType), Compile(entry.Value, valueType))
            )
            .ToArray();
        return scope =>
        {
            var values = (IDictionary)Activator.CreateInstance(type)!;
            // Set through the indexer: if two keys read as equal, the later entry wins instead of
            // throwing.
            foreach (var (key, value) in entries)
                values[key(scope)!] = value(scope);
            return values;
        };
    }

    /// <summary>Entries that name a parameter of the shortest constructor go there; the rest set members.</summary>
    private static Maker CompileRecord(ContentNode node, Type type)
    {
        node = Expand(node, type);
        // Only public constructors count. A struct that declares none gives null and is made by
        // Activator below; a class without one, such as an abstract class, is a fault.
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        if (constructor is null && !type.IsValueType)
            throw node.Fault($"content cannot make a {type.Name}");
        var arguments = new List<Maker>();
        foreach (var parameter in constructor?.GetParameters() ?? [])
        {
            var (key, value) = node.Entries.FirstOrDefault(entry => FieldBinding.SameName(entry.Key, parameter.Name!));
            if (value is null && !parameter.IsOptional)
                throw node.Fault($"'{parameter.Name}' is missing");
            arguments.Add(value is null ? Constant(parameter.DefaultValue) : Compile(value, parameter.ParameterType));
            // Taken out so that CompileFields does not also try to set it as a member.
            node = node.Without(key);
        }
        var fields = CompileFields(node, type);
        return scope =>
        {
            // Held as an object, so a struct stays in one box and the fields applied below reach
            // the value that is returned.
            var record =
                constructor?.Invoke([.. arguments.Select(make => make(scope))]) ?? Activator.CreateInstance(type)!;
            foreach (var field in fields)
                field.Apply(record, scope);
            return record;
        };
    }

    private static Maker Constant(object? value) => _ => value;

    private static ReferenceScope InScope(ReferenceScope? scope, ContentNode node) =>
        scope ?? throw node.Fault("only a component's field can refer to a scene object");

    /// <summary>
    /// Lists are excluded, so an empty node goes on to CompileList instead of becoming null.
    /// Dictionaries are not, so an empty one becomes null.
    /// </summary>
    private static bool CanBeAbsent(Type type) =>
        type.IsValueType ? Nullable.GetUnderlyingType(type) is not null : type != typeof(ContentNode) && !IsList(type);

    /// <summary>
    /// Accepts arrays and whatever a List can be assigned to, such as IReadOnlyList; a HashSet does
    /// not pass.
    /// </summary>
    private static bool IsList(Type type) =>
        type.IsArray
        || type.IsGenericType
            && type.GetGenericArguments() is [var element]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element));

    private static bool IsDictionary(Type type, Type key, Type value) =>
        type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(key, value));

    /// <summary>
    /// The interface must be closed over the type itself, as the constraints of ReadItself and
    /// LoadItself demand. A class that only inherits it from its base does not count.
    /// </summary>
    private static bool Implements(Type type, Type open) =>
        type.GetInterfaces()
            .Any(face =>
                face.IsGenericType && face.GetGenericTypeDefinition() == open && face.GenericTypeArguments[0] == type
            );

    /// <summary>
    /// Finds the method by name among this class's private static ones, so a helper made public or
    /// given an overload would break the lookup at run time.
    /// </summary>
    private static TDelegate Generic<TDelegate>(string method, Type type)
        where TDelegate : Delegate =>
        typeof(Binder)
            .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .CreateDelegate<TDelegate>();

    /// <summary>
    /// A static interface member can be called only through a type parameter, so a type known at
    /// run time has to come in by way of Generic.
    /// </summary>
    private static object? ReadItself<T>(ContentNode node)
        where T : IReadable<T> => T.Read(node);

    private static object LoadItself<T>(ContentFile file, string? fragment)
        where T : IFileAsset<T> => T.Load(file, fragment)!;
}
