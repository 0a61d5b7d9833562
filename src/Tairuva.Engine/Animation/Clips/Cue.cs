/*
 * Parses a call once, when the clip is read, and looks for its receiver anew at each Call. Check
 * and Call share Receiver, so both climb from the starting object through its parents in the same
 * way. When nothing answers, Check reports a content fault and Call logs a failure, unless the
 * call is marked optional.
 */
using System.Text.RegularExpressions;

namespace Tairuva.Engine;

/// <summary>A call by name: "Method", "Method(argument)" or "Path:Method(argument)".</summary>
internal sealed partial class Cue
{
    private readonly ContentNode source;
    private readonly string? path;
    private readonly string method;
    private readonly object? argument;
    private readonly bool optional;

    public Cue(Term call)
    {
        source = call.Node;
        var match = Pattern().Match(call.Text);
        if (!match.Success)
            throw call.Fault($"'{call.Text}' is no call");
        path = match.Groups["path"] is { Success: true } place ? place.Value : null;
        method = match.Groups["method"].Value;
        optional = match.Groups["optional"].Success;
        // "Method" and "Method()" both give null. Other text is tried as true or false, then as a
        // formula, and is otherwise passed as it stands. The formula is solved here, so each
        // firing sends the same value.
        argument = match.Groups["argument"].Value switch
        {
            "" => null,
            var word when bool.TryParse(word, out var truth) => truth,
            var word => Formula.Solve(word, call.Scope.Random) ?? (object)word,
        };
    }

    /// <summary>Reports a call that is sure to go unanswered when made from an object.</summary>
    public void Check(SceneObject root, ContentCheck check)
    {
        // When a path leads to no object, the search for a receiver is skipped and no second fault
        // is added here.
        if (!optional && (path is null ? root : check.Find(path, source, root)) is { } start && Receiver(start) is null)
            check.Fault(Unanswered(root));
    }

    /// <summary>Calls the named object, or the nearest one above it that has the method.</summary>
    public void Call(SceneObject root)
    {
        if (Receiver(path is null ? root : new ReferenceScope(root).Find(path)) is { } receiver)
            receiver.Send(method, argument);
        else if (!optional && path is not [.., '?'] && !root.IsDestroyed)
            World.Current.Log.Failure(root.Path, Unanswered(root));
    }

    /// <summary>
    /// The path can't contain '(', so a colon inside the argument stays there: "A:B(x:y)" is path
    /// A, method B, argument "x:y".
    /// </summary>
    [GeneratedRegex(@"^((?<path>[^(]+):)?(?<method>\w+)(?<optional>\?)?(\((?<argument>.*)\))?$")]
    private static partial Regex Pattern();

    private SceneObject? Receiver(SceneObject? from)
    {
        // Stops at the first object with any component that accepts this method with this
        // argument, so a nearer object hides those above it.
        for (var item = from.Live(); item is not null; item = item.Parent)
            foreach (var component in item.Components)
                if (Methods.Answers(component, method, argument))
                    return item;
        return null;
    }

    private ContentException Unanswered(SceneObject root) =>
        source.Fault($"nothing answers to '{source.Text}' from {root.Path}");
}
