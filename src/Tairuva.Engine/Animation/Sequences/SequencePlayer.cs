namespace Tairuva.Engine;

/// <summary>Plays a sequence on the objects that its tracks name or are bound to.</summary>
[Shorthand(nameof(Sequence))]
public sealed class SequencePlayer : Animated
{
    private readonly Dictionary<string, SceneObject> bindings = [];
    private readonly Dictionary<(Clip, SceneObject), BoundClip> grips = [];
    private TrackPlayer[]? tracks;

    /// <summary>Changing it stops the player.</summary>
    public Sequence? Sequence
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Plays each time the object is switched on.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Seconds since the sequence began.</summary>
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Makes the tracks of a name act on an object, from the next start on.</summary>
    public void Bind(string track, SceneObject target) => bindings[track] = target;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, Time) = (Sequence is not null, 0);
    }

    /// <summary>Starts at a moment of the sequence, leaving out what comes before it.</summary>
    public void PlayFrom(float seconds)
    {
        Play();
        Time = Math.Clamp(seconds, 0, Sequence?.Length ?? 0);
    }

    public void Stop()
    {
        var ended = tracks ?? [];
        (IsPlaying, tracks) = (false, null);
        foreach (var track in ended)
            track.End();
    }

    internal override void Advance()
    {
        if (!IsPlaying || Sequence is not { } sequence)
            return;
        var playing = tracks ??= Cast(sequence);
        var before = Time;
        Time = MathF.Min(sequence.Length, Time + Delta * Speed);
        // A track may stop or restart the sequence.
        for (var i = 0; i < playing.Length && tracks == playing; i++)
            playing[i].Advance(before, Time, sequence.Length);
        if (tracks == playing && Time >= sequence.Length)
            Stop();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Check(ContentCheck check)
    {
        foreach (var track in Sequence?.Tracks ?? [])
            track.Check(Owner, check);
    }

    private TrackPlayer[] Cast(Sequence sequence)
    {
        var cast = new List<TrackPlayer>();
        foreach (var track in sequence.Tracks)
        {
            var target =
                bindings.GetValueOrDefault(track.Name).Live()
                ?? (track.Target is { } path ? new ReferenceScope(Owner).Find(path) : Owner);
            if (target is not null)
                cast.Add(new TrackPlayer(track, target, this, track.Clip is { } clip ? Grip(clip, target) : null));
            else if (track.Target is not [.., '?'])
                Report(track.Source.Fault($"there is no object '{track.Target}'"));
        }
        return [.. cast];
    }

    /// <summary>A clip that plays again counts from the same rest as before, so that nothing drifts.</summary>
    private BoundClip Grip(Clip clip, SceneObject target) =>
        grips.GetValueOrDefault((clip, target)) ?? (grips[(clip, target)] = new BoundClip(clip, target));
}
