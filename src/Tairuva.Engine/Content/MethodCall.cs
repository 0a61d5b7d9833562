/*
 * Parses the text of a call once, then keeps the target, method and argument makers it resolves
 * to. The constructor binds at once, so that a wrong name fails on loading, unless a path is given
 * for which the scope yields no object; then binding waits for Invoke. Bind picks the objects to
 * search and BindTo matches an overload.
 */
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>
/// A call that content wires up: <c>Path:Method(argument)</c>, or <c>Path:Component.Method</c>. Without a path it goes to
/// the nearest object, from its own upward, that has the method. A property's name sets that property.
/// </summary>
public sealed class MethodCall
{
    private readonly ContentNode node;
    private readonly ReferenceScope scope;
    private readonly string? path;
    private readonly string? componentName;
    private readonly string methodName;
    private readonly string? argumentText;
    private Binding? binding;

    internal MethodCall(ContentNode node, ReferenceScope scope)
    {
        this.node = node;
        this.scope = scope;
        // Door:Panel.Open(3, fast) gives the path Door, component Panel, method Open and argument
        // text "3, fast". Empty brackets count as no argument.
        var parts = node.Text.Split('(', 2);
        argumentText = parts is [_, [.. { Length: > 0 } inside, ')']] ? inside : null;
        var colon = parts[0].LastIndexOf(':');
        path = colon < 0 ? null : parts[0][..colon];
        var names = parts[0][(colon + 1)..].Split('.');
        componentName = names.Length > 1 ? names[^2] : null;
        methodName = names[^1];
        if (path is null || scope.Require(path, node) is not null)
            binding = Bind() ?? throw node.Fault($"nothing answers to '{node.Text}'");
    }

    /// <param name="value">Passed to a method that takes one argument when the content gives none.</param>
    public void Invoke(object? value = null)
    {
        // A destroyed target is searched for again; while nothing is found, the call does nothing.
        if (binding is null or { Target.IsDestroyed: true })
            binding = Bind();
        if (binding is not var (target, method, makers))
            return;
        try
        {
            // Arguments are made anew on each call. Parameters beyond the written ones take the
            // caller's value if it fits their type, or else their default.
            var arguments = method
                .GetParameters()
                .Select((parameter, i) => i < makers.Length ? makers[i](scope) : Fallback(parameter, value))
                .ToArray();
            if (target is Component component)
                Methods.Call(component, method, arguments);
            else
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception failure)
        {
            // A failure is logged and goes no further, so the caller carries on.
            World.Current.Log.Failure($"{scope.Owner.Path} ({this})", failure);
        }
    }

    public override string ToString() => node.Text;

    private static object? Fallback(ParameterInfo parameter, object? value) =>
        parameter.ParameterType.IsInstanceOfType(value) ? value
        : parameter.HasDefaultValue ? parameter.DefaultValue
        : null;

    private Binding? Bind()
    {
        // Only a call without a path climbs to the parents.
        for (var at = path is null ? scope.Owner : scope.Find(path); at is not null; at = at.Parent)
        {
            // Components come before the object itself, so theirs is the method chosen when both
            // have one.
            foreach (var target in at.Components.Append<IDestroyable>(at))
                if (IsNamed(target.GetType()) && BindTo(target) is { } found)
                    return found;
            if (path is not null)
                break;
        }
        return null;
    }

    /// <summary>
    /// The name of a base class matches too.
    /// </summary>
    private bool IsNamed(Type? type) =>
        componentName is null || type is not null && (type.Name == componentName || IsNamed(type.BaseType));

    private Binding? BindTo(IDestroyable target)
    {
        var type = target.GetType();
        // Methods are tried before the setter of a property of that name.
        foreach (var method in Methods.Overloads(type, methodName).Concat(Methods.Overloads(type, "set_" + methodName)))
        {
            var parameters = method.GetParameters();
            // The last parameter keeps any further commas, so a method with one parameter gets "a,
            // b" whole. The limit is at least 1 so that text given to a method without parameters
            // still counts as one too many.
            var texts = argumentText?.Split(',', Math.Max(parameters.Length, 1), StringSplitOptions.TrimEntries) ?? [];
            // With no text, one required parameter may stay open for the value given to Invoke;
            // with text, none may.
            var unfilled = parameters.Skip(texts.Length).Count(parameter => !parameter.IsOptional);
            if (texts.Length > parameters.Length || unfilled > (texts.Length == 0 ? 1 : 0))
                continue;
            var makers = texts
                .Select((text, i) => Binder.Compile(new(node.File, node.Line, text), parameters[i].ParameterType))
                .ToArray();
            // Made once now, so that a wrong reference shows when the content loads and not at the click.
            foreach (var make in makers)
                make(scope);
            return new(target, method, makers);
        }
        return null;
    }

    private sealed record Binding(IDestroyable Target, MethodInfo Method, Maker[] Arguments);
}
