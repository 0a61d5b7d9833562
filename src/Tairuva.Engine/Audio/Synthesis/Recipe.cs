using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>What a sound is made of: tones for effects, tracks of notes for music, or both.</summary>
internal sealed class Recipe
{
    public const float LongestEffect = 10;

    /// <summary>How long reverberation and ringing notes go on past the last event.</summary>
    private const float LoopTail = 4;

    // An effect is as loud as its loudest moment, music as its loudest phrase; effects stand above the music.
    private const float EffectLoudness = 0.17f;
    private const float MomentSeconds = 0.2f;
    private const float MusicLoudness = 0.095f;
    private const float PhraseSeconds = 4;
    private const float Knee = 0.6f;

    public Tone[] Tones = [];

    /// <summary>How loud it is beside others of its kind.</summary>
    public float Level = 1;

    /// <summary>The share of room sound, within 0 and 1.</summary>
    public float Reverb = 0;

    /// <summary>What rings past the end is heard at the beginning.</summary>
    public bool Loop = false;

    /// <summary>In seconds; by default as long as its parts.</summary>
    public float Length = 0;

    private Score score = null!;
    private float packLevel = 1;

    public static Recipe Read(ContentNode node)
    {
        var recipe = node.Without(Score.Keys).Fill(new Recipe());
        recipe.score = new(node);
        var end = recipe.Tones.Select(tone => tone.End).Append(recipe.score.Length).Max();
        if (end <= 0)
            throw node.Fault("a sound needs tones or tracks");
        if (recipe.Length <= 0)
            recipe.Length = recipe.Loop ? end : end + 0.02f + recipe.Reverb * 3;
        recipe.packLevel = recipe.Length < LongestEffect ? node.File.Pack.EffectLevel : node.File.Pack.MusicLevel;
        return recipe;
    }

    public unsafe SoundSamples Render()
    {
        // A piece of music needs some twenty megabytes for a moment, which the collector would sit on.
        var frames = Signal.Samples(Length);
        var room = frames + (Loop ? Signal.Samples(LoopTail) : 0);
        var mix = NativeMemory.AllocZeroed((nuint)room, (nuint)sizeof(Vector2));
        try
        {
            Render(new(mix, room), frames);
        }
        catch
        {
            NativeMemory.Free(mix);
            throw;
        }
        // The samples lie at the start of the mix; the rest goes back to the system.
        return new((short*)NativeMemory.Realloc(mix, (nuint)frames * 2 * sizeof(short)), frames * 2);
    }

    private void Render(Span<Vector2> mix, int frames)
    {
        var random = new RandomStream(frames);
        foreach (var tone in Tones)
            tone.AddTo(mix, random);
        score.AddTo(mix, random);
        if (Reverb > 0)
            Room.Apply(mix, Reverb);
        for (var i = frames; i < mix.Length; i++)
            mix[i % frames] += mix[i];
        var (wanted, seconds) =
            Length < LongestEffect ? (EffectLoudness, MomentSeconds) : (MusicLoudness, PhraseSeconds);
        var gain = Level * packLevel * wanted / MathF.Max(Loudness.Of(mix.Slice(0, frames), seconds), Maths.Epsilon);
        var fade = Loop ? 1 : Math.Min(frames / 5, Signal.Samples(0.25f));
        // A frame's two samples take half the room of its mix, so each is written over a part of the mix already read,
        // and no second buffer is needed.
        var samples = MemoryMarshal.Cast<Vector2, short>(mix);
        for (var i = 0; i < frames; i++)
        {
            var sample = mix[i] * (gain * MathF.Min((frames - i) / (float)fade, 1));
            (samples[i * 2], samples[i * 2 + 1]) = (Rounded(sample.X), Rounded(sample.Y));
        }
    }

    /// <summary>The crack of a short blow would not fit otherwise.</summary>
    private static short Rounded(float sample) => (short)(Signal.RoundOff(sample, Knee) * short.MaxValue);
}
