namespace Tairuva.Engine;

/// <summary>Plays one clip on its object, with no states and no blending.</summary>
[Shorthand(nameof(Clip))]
public sealed class ClipPlayer : Animated
{
    private BoundClip? bound;
    private bool? playing;

    public Clip? Clip { get; set; }

    /// <summary>Plays from the start each time the object is switched on.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Seconds since the clip began.</summary>
    public float Time { get; set; }
    public bool IsPlaying => Clip is not null && (playing ?? PlayOnStart);

    public void Play() => (playing, Time) = (true, 0);

    /// <summary>Leaves the object as it is now.</summary>
    public void Stop() => playing = false;

    internal override void Advance()
    {
        if (Clip is not { } clip || !IsPlaying)
            return;
        if (bound?.Clip != clip)
        {
            bound?.Rest();
            bound = new BoundClip(clip, Owner);
        }
        var before = Time;
        Time += Delta * Speed;
        playing = clip.Loops || Time < clip.Length;
        bound.Show(Time);
        clip.FireCues(before, Time, Owner);
    }

    protected internal override void OnDisable()
    {
        if (!Owner.IsActive)
            (playing, Time) = (null, 0);
    }

    protected internal override void Check(ContentCheck check) => CheckClips(Clip is null ? [] : [Clip], Owner, check);
}
