/*
 * Looks methods up by reflection and calls them on components, so that callers need only a name.
 * Overloads searches a type and its bases once per name and keeps the result; Find, Answers and
 * TryCall all start from that sorted array. TryCall lets Choose pick the overload and settle the
 * argument, then Call invokes it and starts any routine it returns.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>Finds and calls methods by name, private and inherited ones included.</summary>
public static class Methods
{
    /// <summary>
    /// Reflection leaves out a base class's private methods when asked about a derived type, so
    /// Search asks each class for its own; DeclaredOnly keeps inherited ones from being listed
    /// twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Empty results are kept too. The arrays are shared between callers and must not be changed.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo[]> Known = new();

    /// <summary>The overload with the fewest parameters.</summary>
    public static MethodInfo? Find(Type type, string name, bool ignoreCase = false) =>
        Overloads(type, name, ignoreCase) is [var first, ..] ? first : null;

    /// <summary>Most derived first, among those with equally many parameters.</summary>
    public static MethodInfo[] Overloads(Type type, string name, bool ignoreCase = false) =>
        Known.GetOrAdd((type, name, ignoreCase), Search);

    public static bool IsRoutine(MethodInfo method) => method.ReturnType == typeof(IEnumerable<Wait>);

    /// <summary>Calls a method and, when it is a timed routine, starts that on the component.</summary>
    public static void Call(Component target, MethodInfo method, params object?[]? arguments)
    {
        // Without this flag a failure would arrive wrapped in a TargetInvocationException, and the
        // log would show the wrapper first.
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        if (result is IEnumerable<Wait> routine)
            World.Current.Routines.Start(target, routine, method.Name);
    }

    /// <summary>Whether <see cref="TryCall"/> would find a method.</summary>
    internal static bool Answers(Component target, string name, object? argument) =>
        Choose(Overloads(target.GetType(), name), ref argument) is not null;

    /// <summary>Calls the overload that takes the argument, or else the one that takes none.</summary>
    internal static bool TryCall(Component target, string name, object? argument)
    {
        if (Choose(Overloads(target.GetType(), name), ref argument) is not { } method)
            return false;
        try
        {
            // Choose has set the argument to null if the chosen method does not take it; optional
            // parameters then get their declared defaults.
            Call(target, method, argument is null ? Defaults(method) : [argument]);
        }
        catch (Exception failure)
        {
            target.Report(failure);
        }
        // True means that a method was found, even if it failed.
        return true;
    }

    private static object?[] Defaults(MethodInfo method) =>
        Array.ConvertAll(method.GetParameters(), parameter => parameter.DefaultValue);

    private static MethodInfo? Choose(MethodInfo[] overloads, ref object? argument)
    {
        foreach (var method in overloads)
        {
            if (argument is null || method.GetParameters() is not [{ ParameterType: var wanted }])
                continue;
            // Lets numbers cross types: an int 3 meets a float parameter as 3f. The caller's
            // argument is replaced, since Invoke needs the converted value.
            if (wanted.IsPrimitive && argument.GetType().IsPrimitive)
                argument = Convert.ChangeType(argument, wanted, CultureInfo.InvariantCulture);
            if (wanted.IsInstanceOfType(argument))
                return method;
        }
        argument = null;
        // A method without parameters passes this test as well, and comes first because the
        // overloads are sorted by parameter count.
        return Array.Find(overloads, method => Array.TrueForAll(method.GetParameters(), p => p.IsOptional));
    }

    private static MethodInfo[] Search((Type Type, string Name, bool IgnoreCase) wanted)
    {
        var flags = Declared | (wanted.IgnoreCase ? BindingFlags.IgnoreCase : 0);
        var found = new List<MethodInfo>();
        for (var type = wanted.Type; type is not null; type = type.BaseType)
            found.AddRange(type.GetMember(wanted.Name, MemberTypes.Method, flags).Cast<MethodInfo>());
        // OrderBy is stable, so the walk from derived to base survives among equal counts: a
        // derived Hit() precedes a base Hit(), but a base Hit() precedes a derived Hit(int).
        return [.. found.OrderBy(method => method.GetParameters().Length)];
    }
}
