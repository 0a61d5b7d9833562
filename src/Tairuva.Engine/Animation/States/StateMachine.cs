namespace Tairuva.Engine;

/// <summary>The states of one layer and the ways between them.</summary>
internal sealed class StateMachine
{
    private readonly AnimationSet set;

    /// <param name="sources">The layer as each file gives it, the base first; later states replace earlier ones.</param>
    public StateMachine(List<Fields> sources, AnimationSet set)
    {
        this.set = set;
        var written = AnimationSet
            .Merged(sources, "states")
            .Select(entry => (Name: entry.Key, Where: entry.Value, Fields: new Fields(entry.Value)))
            .ToList();
        foreach (var (name, where, fields) in written)
            States[name] = new State(name, fields, set, where);
        foreach (var (name, _, fields) in written)
        {
            var exits = Transitions(fields.Map("to"));
            States[name].Exits = fields["next"] is { } next
                ? [.. exits, new(Condition.AtEnd, Named(next.Text, next))]
                : exits;
            fields.RefuseUnknown();
        }
        FromAny = Transitions(AnimationSet.Merged(sources, "any").Select(entry => (entry.Key, entry.Value)));
        var start = sources.Select(source => source["start"]).ToList().FindLast(term => term is not null);
        Start = start is null ? States.Values.FirstOrDefault() : Named(start.Text, start);
    }

    public Dictionary<string, State> States { get; } = [];
    public Transition[] FromAny { get; }
    public State? Start { get; }

    /// <summary>Makes a state of each clip that has none, so that any clip can be played by name.</summary>
    public void AddSpareClips(Term where)
    {
        foreach (var name in set.Clips.Keys)
            Named(name, where);
    }

    private Transition[] Transitions(IEnumerable<(string Key, Term Value)> entries) =>
        [
            .. entries.Select(entry => new Transition(
                new Condition(entry.Value, set.Parameters),
                Named(entry.Key, entry.Value)
            )),
        ];

    private State Named(string name, Term where) =>
        States.GetValueOrDefault(name) ?? (States[name] = new State(name, null, set, where));
}
