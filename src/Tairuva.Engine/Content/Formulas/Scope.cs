using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tairuva.Engine;

/// <summary>The <c>$names</c>, colour swaps and random numbers that are in force for a term.</summary>
internal sealed partial record Scope(RandomStream Random)
{
    /// <summary>Each is a text, or a term that is a list or a map.</summary>
    private ImmutableDictionary<string, object> Values { get; init; } = [];
    private ImmutableDictionary<string, string> Swaps { get; init; } = [];

    /// <summary>How many files include one another down to here.</summary>
    public int Depth { get; private init; }

    public static Scope Empty(int seed) => new(new RandomStream(seed));

    public Scope Seeded(int seed) => this with { Random = new(seed) };

    /// <summary>Adds names, each of which may use those before it. A random number is drawn once, here.</summary>
    public Scope With(Term? names) => Adding(names, replace: true);

    public Scope WithDefaults(Term? names) => Adding(names, replace: false);

    /// <summary>Inside a repeat: <c>$i</c> counts from 0, and <c>$t</c> runs from 0 to 1.</summary>
    public Scope Counting(int index, float share) =>
        this with
        {
            Values = Values.SetItem("i", Written(index)).SetItem("t", Written(share)),
        };

    /// <summary>The scope of an included file, which knows only the names that it is given.</summary>
    public Scope Including(Term? arguments, Term? swaps) =>
        this with
        {
            Depth = Depth + 1,
            Values = (arguments?.Entries ?? []).ToImmutableDictionary(
                entry => entry.Key,
                entry => Settled(entry.Value)
            ),
            Swaps = Swaps.SetItems(
                (swaps?.Entries ?? []).Select(swap => KeyValuePair.Create(swap.Key, Recolored(swap.Value.Text)))
            ),
        };

    public string Recolored(string color) => Swaps.GetValueOrDefault(color, color);

    public Term? Structure(string name) => Values.GetValueOrDefault(name) as Term;

    public string Expand(ContentNode node) =>
        !node.Text.Contains('$')
            ? node.Text
            : Name()
                .Replace(
                    node.Text,
                    name =>
                        Values.GetValueOrDefault(name.Value[1..]) as string
                        ?? throw node.Fault($"{name} has no single value")
                );

    [GeneratedRegex(@"\$\w+")]
    private static partial Regex Name();

    private static string Written(float number) => number.ToString("0.######", CultureInfo.InvariantCulture);

    private static object Settled(Term value) =>
        value.IsList || value.IsMap ? value.Meant
        : value.NumberOrNull is { } number ? Written(number)
        : value.Text;

    private Scope Adding(Term? names, bool replace)
    {
        var scope = this;
        foreach (var (name, value) in names?.Entries ?? [])
            if (replace || !Values.ContainsKey(name))
                scope = scope with { Values = scope.Values.SetItem(name, Settled(value with { Scope = scope })) };
        return scope;
    }
}
