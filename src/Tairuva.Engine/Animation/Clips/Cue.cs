using System.Text.RegularExpressions;

namespace Tairuva.Engine;

/// <summary>A call by name: "Method", "Method(argument)" or "Path:Method(argument)".</summary>
internal sealed partial class Cue
{
    private readonly string? path;
    private readonly string method;
    private readonly object? argument;
    private readonly bool optional;

    public Cue(Term call)
    {
        var match = Pattern().Match(Text = call.Text);
        if (!match.Success)
            throw call.Fault($"'{Text}' is no call");
        path = match.Groups["path"] is { Success: true } place ? place.Value : null;
        method = match.Groups["method"].Value;
        optional = match.Groups["optional"].Success;
        argument = match.Groups["argument"].Value switch
        {
            "" => null,
            var word when bool.TryParse(word, out var truth) => truth,
            var word => Formula.Solve(word, call.Scope.Random) ?? (object)word,
        };
    }

    public string Text { get; }

    /// <summary>Whether the call is sure to go unanswered when made from an object.</summary>
    public bool IsLostFrom(SceneObject root) => !optional && path is null && Receiver(root) is null;

    /// <summary>Calls the named object, or the nearest one above it that has the method.</summary>
    public void Call(SceneObject root)
    {
        if (Receiver(path is null ? root : Whereabouts.Find(path, root)) is { } receiver)
            receiver.Send(method, argument);
        else if (!optional)
            Log.Warning($"Nothing answers '{Text}' of {root.Path}.");
    }

    [GeneratedRegex(@"^((?<path>[^(]+):)?(?<method>\w+)(?<optional>\?)?(\((?<argument>.*)\))?$")]
    private static partial Regex Pattern();

    private SceneObject? Receiver(SceneObject? from)
    {
        for (var item = from.Live(); item is not null; item = item.Parent)
            foreach (var component in item.Components)
                if (Methods.Find(component.GetType(), method) is not null)
                    return item;
        return null;
    }
}
