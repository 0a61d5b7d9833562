namespace Tairuva.Engine;

/// <summary>The keys of a map, which remembers those asked for so that the rest can be refused.</summary>
internal sealed class Fields
{
    private readonly Dictionary<string, Term> terms;
    private readonly HashSet<string> asked = [];

    public Fields(Term map)
    {
        Whole = map.Meant;
        terms = map.Entries.ToDictionary();
    }

    /// <summary>The map itself.</summary>
    public Term Whole { get; private set; }

    public Term? this[string key]
    {
        get
        {
            asked.Add(key);
            return terms.TryGetValue(key, out var term) ? term with { Scope = Whole.Scope } : null;
        }
    }

    /// <summary>Reads every key from now on with other names in force.</summary>
    public void Enter(Scope scope) => Whole = Whole with { Scope = scope };

    public Term Need(string key) => this[key] ?? throw Whole.Fault($"'{key}' is missing");

    public float Number(string key, float otherwise = 0) => this[key]?.Number ?? otherwise;

    public bool Flag(string key, bool otherwise = false) => this[key]?.Flag ?? otherwise;

    public int Count(string key, int otherwise, int least = 1) => this[key]?.Count(least) ?? otherwise;

    public IEnumerable<Term> List(string key) => this[key]?.OneOrMany ?? [];

    public IEnumerable<(string Key, Term Value)> Map(string key) => this[key]?.Entries ?? [];

    public void RefuseUnknown(params ReadOnlySpan<string> readElsewhere)
    {
        foreach (var (key, term) in terms)
            if (!asked.Contains(key) && !readElsewhere.Contains(key))
                throw term.Fault($"'{key}' means nothing here");
    }
}
