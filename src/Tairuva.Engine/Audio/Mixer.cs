namespace Tairuva.Engine;

/// <summary>Adds up everything that sounds. Until it is opened nothing is synthesised, and sources only keep time.</summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Clips are kept with room above them, and the games play them at half of full volume or less; this brings the
    /// music to where players keep their speakers, some 15 decibels under full scale.
    /// </summary>
    private const float MasterGain = 3.8f;

    /// <summary>Peaks stay below this, two decibels under full scale, so that nothing clips between the samples either.</summary>
    private const float Ceiling = 0.8f;

    private const int MostVoices = 48;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(Ceiling);
    private bool isOpen;

    /// <summary>Scales every source that is not <see cref="SoundSource.IsManaged"/>: props, creatures and ambience.</summary>
    public float SceneVolume { get; set; } = 1;

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Switches on the current world's sound.</summary>
    public static Mixer Open()
    {
        var mixer = World.System<Mixer>();
        mixer.isOpen = true;
        return mixer;
    }

    /// <summary>Fills a buffer of left and right samples in turn. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                {
                    voices[i].End();
                    voices.RemoveAt(i);
                }
        foreach (ref var sample in output)
            sample *= MasterGain;
        limiter.Apply(output);
    }

    internal Voice? Start(SoundClip clip, float time, bool loop, Vector2 gain, float pitch)
    {
        lock (voices)
        {
            if (!isOpen || voices.Count >= MostVoices)
                return null;
            voices.Add(new(clip, time, loop, gain, pitch));
            return voices[^1];
        }
    }

    protected internal override void Close()
    {
        lock (voices)
        {
            voices.ForEach(voice => voice.End());
            voices.Clear();
        }
    }

    protected internal override void EndFrame()
    {
        foreach (var source in Sources)
            source.Advance(this, Clock.RealDelta);
    }
}
