namespace Tairuva.Engine;

/// <summary>Everything that a sequence does to one object.</summary>
public sealed class SequenceTrack
{
    internal SequenceTrack(string name, Fields fields)
    {
        (Name, Source) = (name, fields.Whole.Node);
        Target = fields["target"]?.Text;
        Clip = fields["clip"] is { } clip ? Clip.Read(clip.Node) : null;
        Start = fields.Number("start");
        Restores = fields.Flag("restore");
        Switches = [.. Timed("active").Select(key => (key.Time, key.Value.Flag))];
        Plays = [.. Timed("play").Select(key => (key.Time, key.Value.Text))];
        Sounds = [.. Timed("sounds").Select(key => (key.Time, key.Value.Node.As<SoundClip>()))];
        Calls = new CueList(fields["calls"]);
        Shots = fields["shots"] is { } shots ? new ShotList(shots, fields.Number("ease")) : null;
        fields.RefuseUnknown();

        IEnumerable<(float Time, Term Value)> Timed(string key) => fields[key]?.Timed() ?? [];
    }

    /// <summary>The name by which the track is bound to an object.</summary>
    public string Name { get; }

    internal ContentNode Source { get; }
    internal string? Target { get; }
    internal Clip? Clip { get; }
    internal float Start { get; }

    /// <summary>What the clip has moved goes back when the sequence ends.</summary>
    internal bool Restores { get; }
    internal (float Time, bool Active)[] Switches { get; }
    internal (float Time, string State)[] Plays { get; }
    internal (float Time, SoundClip Sound)[] Sounds { get; }
    internal CueList Calls { get; }
    internal ShotList? Shots { get; }

    /// <summary>Reports what the track names but would not find when an object's player plays it.</summary>
    internal void Check(SceneObject player, ContentCheck check)
    {
        if ((Target is null ? player : check.Find(Target, Source, player)) is not { } target)
            return;
        foreach (var (_, state) in Plays)
            if (target.GetInChildren<Animator>(inactive: true)?.HasState(state) != true)
                check.Fault(Source, $"{target.Path} has no state or clip '{state}'");
        foreach (var call in Calls.All)
            call.Check(target, check);
        Animated.CheckClips(Clip is null ? [] : [Clip], target, check);
    }
}
