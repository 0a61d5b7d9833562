// What passage bodies can ask about the story so far.
public abstract partial class TaleStory
{
    private readonly Dictionary<string, int> _visitedCountPassages = [];
    private readonly Dictionary<string, int> _visitedCountTags = [];
    private int _turns;

    /// <summary>One of the values, at random.</summary>
    protected static TaleVar either(params TaleVar[] values) => values[Rng.Range(0, values.Length)];

    /// <summary>Both ends are included.</summary>
    protected static int random(int min, int max) => Rng.Range(min, max + 1);

    protected string? passage() => CurrentPassageName;

    protected string? previous() => PreviousPassageName;

    /// <summary>How often the least visited of the passages has been entered; without names, the current one.</summary>
    protected TaleVar visited(params string[] passageNames) =>
        Least(_visitedCountPassages, passageNames.Length > 0 ? passageNames : [CurrentPassageName ?? ""]);

    protected TaleVar visitedTag(params string[] tags) => Least(_visitedCountTags, tags);

    /// <summary>How many links have been followed.</summary>
    protected int turns() => _turns;

    protected string[] tags() => Tags;

    /// <summary>A parameter of the passage shown in place; one that wasn't given reads as its own index.</summary>
    protected TaleVar parameter(int index) =>
        PassageParameters is { } given && index >= 0 && index < given.Length ? given[index] : new(index);

    private static int Least(Dictionary<string, int> counts, string[] names) =>
        names.Select(name => counts.GetValueOrDefault(name)).DefaultIfEmpty().Min();

    private void CountVisit(string passageName, string[] passageTags)
    {
        _visitedCountPassages[passageName] = _visitedCountPassages.GetValueOrDefault(passageName) + 1;
        foreach (var tag in passageTags)
            _visitedCountTags[tag] = _visitedCountTags.GetValueOrDefault(tag) + 1;
    }

    private void ForgetVisits()
    {
        _turns = 0;
        _visitedCountPassages.Clear();
        _visitedCountTags.Clear();
    }
}
