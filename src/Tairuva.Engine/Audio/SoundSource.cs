namespace Tairuva.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It keeps real time, with or without speakers.</summary>
[Shorthand(nameof(Clip))]
public sealed class SoundSource : Component
{
    public bool Loop;
    public bool PlayOnStart;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>The distance from the listener at which it falls silent; 0 is heard alike everywhere.</summary>
    public float Range;

    /// <summary>Its volume is set for it from the player's options, so <see cref="Mixer.SceneVolume"/> leaves it alone.</summary>
    public bool IsManaged;

    private Voice? voice;
    private float time;
    private float delay;
    private bool isPaused;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && (IsPlaying || isPaused))
                Stop();
            field = value;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>The place in the clip, in seconds. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            Silence();
        }
    }

    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        if (IsPlaying || isPaused)
            Stop();
        delay = seconds;
        IsPlaying = Clip is not null && IsRunning;
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            World.System<Mixer>().Start(clip, 0, loop: false, Gain() * volume, Pitch);
    }

    public void Stop()
    {
        IsPlaying = isPaused = false;
        Time = 0;
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
        Silence();
    }

    /// <summary>Goes on after <see cref="Pause"/>; a stopped source stays stopped.</summary>
    public void Resume()
    {
        IsPlaying |= isPaused;
        isPaused = false;
    }

    internal void Advance(Mixer mixer, float seconds)
    {
        if (!IsPlaying || (delay -= seconds) > 0)
            return;
        voice ??= mixer.Start(Clip!, time, Loop, Gain(), Pitch);
        voice?.Follow(Loop, Gain(), Pitch);
        time += seconds * Pitch;
        if (time < Clip!.Length)
            return;
        // The speakers lag a little behind, so the voice is left to run out by itself.
        if (Loop)
            time %= Clip.Length;
        else
            (IsPlaying, time, voice) = (false, 0, null);
    }

    protected internal override void OnEnable()
    {
        World.System<Mixer>().Sources.Add(this);
        if (!PlayOnStart)
            return;
        Play();
        // Several fires that crackled in step would sound like one.
        if (Loop && Range > 0 && Clip is not null)
            time = Rng.Effects.Value * Clip.Length;
    }

    protected internal override void OnDisable()
    {
        World.System<Mixer>().Sources.Remove(this);
        Stop();
    }

    private void Silence()
    {
        voice?.FadeOut();
        voice = null;
    }

    /// <summary>The loudness on the left and on the right.</summary>
    private Vector2 Gain()
    {
        var volume = IsManaged ? Volume : Volume * World.System<Mixer>().SceneVolume;
        if (Range <= 0 || Scene.Find<SoundListener>() is not { } ear)
            return new(volume);
        var offset = Position - ear.Position;
        var nearness = Maths.Clamp01(1 - offset.Length() / Range);
        var side = Vector3.Dot(offset, ear.Right) / Range;
        return volume * nearness * nearness * new Vector2(1 - side, 1 + side);
    }
}
