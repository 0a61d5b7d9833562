namespace Tairuva.Engine;

/// <summary>Everything that a sequence does to one object.</summary>
public sealed class SequenceTrack
{
    internal SequenceTrack(string name, Fields fields)
    {
        Name = name;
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
}
