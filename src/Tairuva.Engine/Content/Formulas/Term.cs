namespace Tairuva.Engine;

/// <summary>A piece of YAML whose numbers may be formulas, with the names that are in force for it.</summary>
internal sealed record Term(ContentNode Node, Scope Scope)
{
    private const int MostCopies = 2000;

    public bool IsList => Meant.Node.Kind == NodeKind.List;
    public bool IsMap => Meant.Node.Kind == NodeKind.Map;
    public string Text => Scope.Expand(Node);
    public float Number => NumberOrNull ?? throw Fault($"'{Text}' is no number");
    public bool Flag => Number != 0;
    public Vector3 Vector => new(Numbers(3, 3));

    /// <summary>Three measures, or one for all three.</summary>
    public Vector3 Size => IsList ? Vector : new(Number);

    public float? NumberOrNull =>
        Text switch
        {
            "true" => 1,
            "false" => 0,
            var text => Formula.Solve(text, Scope.Random),
        };

    /// <summary>A colour of the palette, whose brightness and alpha may be formulas.</summary>
    public Color Color
    {
        get
        {
            var text = Text;
            var cut = text.IndexOfAny(['*', '/']) is >= 0 and var found ? found : text.Length;
            var (name, palette) = (Scope.Recolored(text[..cut]), Node.File.Pack.Palette);
            if (palette.TryParse(name + text[cut..], out var color))
                return color;
            return
                text[cut..] is ['*', .. var light]
                && palette.TryParse(name, out color)
                && Formula.Solve(light, Scope.Random) is { } factor
                ? color * factor
                : throw Fault($"unknown colour '{text}'");
        }
    }

    public List<Color> Colors =>
        OneOrMany.Select(item => item.Color).ToList() is [_, ..] all ? all : throw Fault("expected a colour");
    public IEnumerable<Term> OneOrMany => Meant.Node.Many.Select(item => Meant with { Node = item });

    public IEnumerable<(string Key, Term Value)> Entries =>
        Meant.Node.Entries.Select(entry => (entry.Key, Meant with { Node = entry.Value }));

    /// <summary>The list or map that a lone <c>$name</c> stands for, or else this term.</summary>
    public Term Meant =>
        Node.Kind == NodeKind.Scalar && Node.Text is ['$', .. var name] && Scope.Structure(name) is { } term
            ? term
            : this;

    public static Term Of(ContentNode node, int seed = 0) => new(node, Scope.Empty(seed));

    public ContentException Fault(string what) => Node.Fault(what);

    public int Count(int least) =>
        Maths.RoundToInt(Number) is <= MostCopies and var count && count >= least
            ? count
            : throw Fault($"expected a count from {least} to {MostCopies}");

    public float[] Numbers(int fewest = 1, int most = int.MaxValue)
    {
        float[] numbers = [.. OneOrMany.Select(item => item.Number)];
        return numbers.Length >= fewest && numbers.Length <= most
            ? numbers
            : throw Fault(
                fewest == most
                    ? $"expected {most} numbers"
                    : $"{numbers.Length} numbers are too {(numbers.Length < fewest ? "few" : "many")}"
            );
    }

    public List<float[]> Rows(int least, int shortest, int longest) =>
        OneOrMany.Select(row => row.Numbers(shortest, longest)).ToList() is var rows && rows.Count >= least
            ? rows
            : throw Fault($"expected at least {least} rows of numbers");

    /// <summary>The entries of a map whose keys are numbers, in their order, but for one key that is a word.</summary>
    public IEnumerable<(float Time, Term Value)> Timed(string? word = null) =>
        Entries
            .Where(entry => entry.Key != word)
            .Select(entry =>
                (
                    Time: Formula.Solve(entry.Key, Scope.Random)
                        ?? throw entry.Value.Fault($"'{entry.Key}' is no number"),
                    entry.Value
                )
            )
            .OrderBy(entry => entry.Time);

    /// <summary>The whole of the file at a path.</summary>
    public ContentNode FileAt(string path) =>
        Node.File.Pack.File(path + ".yaml")?.Root ?? throw Fault($"there is no file '{path}'");
}
