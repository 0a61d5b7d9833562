/// <summary>A story whose passages come from a <see cref="StoryScript"/>. A subclass may offer it more functions.</summary>
public class ScriptedStory : TaleStory
{
    /// <summary>The variable that holds the language code.</summary>
    public const string Language = "lang";

    public StoryScript? Script;

    /// <summary>
    /// Holds only the variables that have been given a value; which names exist is up to the
    /// script.
    /// </summary>
    private readonly Dictionary<string, TaleVar> variables = [];

    /// <summary>
    /// The keys are the names as scripts write them. Arguments arrive already evaluated, in the
    /// order written.
    /// </summary>
    public ScriptedStory() =>
        Functions = new()
        {
            ["either"] = either,
            ["random"] = values => random(values[0], values[1]),
            ["passage"] = _ => passage(),
            ["previous"] = _ => previous(),
            ["visited"] = names => visited(Texts(names)),
            ["visitedTag"] = names => visitedTag(Texts(names)),
            ["turns"] = _ => turns(),
            ["parameter"] = values => parameter(values[0]),
        };

    /// <summary>What the script can call, by name.</summary>
    protected internal Dictionary<string, Func<TaleVar[], TaleVar>> Functions { get; }

    public override TaleVar this[string name]
    {
        // A declared variable without a value reads as the default TaleVar, while an undeclared
        // name throws.
        get => Has(name) ? variables.GetValueOrDefault(name) : throw NoVariable(name);
        set => variables[Has(name) ? name : throw NoVariable(name)] = value;
    }

    /// <summary>
    /// Without a script no name is declared, so reading or setting any variable throws.
    /// </summary>
    public bool Has(string? variable) => variable is not null && Script?.Variables.Contains(variable) == true;

    /// <summary>
    /// Drops the values alone; the names stay declared in the script.
    /// </summary>
    protected override void ClearVariables() => variables.Clear();

    protected override void OnCreate()
    {
        Init();
        // The body is wrapped, not run: each call of the wrapper evaluates its conditions and
        // texts against the variables of that moment.
        foreach (var (name, passageTags, body) in Script?.Passages ?? [])
            Passages[name] = new(name, passageTags, () => body(this));
    }

    protected override void Check(ContentCheck check)
    {
        // The parser only records calls, because a subclass may add to Functions; here the actual
        // type is known and each name can be checked.
        foreach (var (function, node) in Script?.Calls ?? [])
        {
            if (!Functions.ContainsKey(function))
                check.Fault(node, $"{GetType().Name} has no function '{function}'");
        }
        // Comparing with false keeps a story without a script from being reported, since the test
        // then gives null.
        if (AutoPlay && Script?.Passages.Exists(entry => entry.Name == StartPassage) == false)
            check.Fault($"there is no passage '{StartPassage}' to start with");
    }

    private static string[] Texts(TaleVar[] values) => Array.ConvertAll(values, value => value.ToString() ?? "");
}
