namespace Tairuva.Engine;

/// <summary>What plays a track's notes: a set of overtones, a plucked string, tones as in an effect, or these together.</summary>
[Asset(Folder)]
internal sealed class Instrument
{
    public const string Folder = "Instruments/";

    /// <summary>The pitch at which <see cref="Tones"/> sound as they are written, and that a drum stroke has.</summary>
    public const float MiddleC = 261.63f;

    /// <summary>Each overtone's multiple of the pitch, its loudness, and how fast it dies away (0 holds).</summary>
    public Vector3[] Partials = [];

    /// <summary>The brightness of a plucked string, within 0 and 1; 0 for no string.</summary>
    public float Pluck = 0;

    /// <summary>Noise round the pitch, as of a blown pipe.</summary>
    public float Breath = 0;

    /// <summary>The depth of the wobble that a held note grows into.</summary>
    public float Vibrato = 0;
    public float Attack = 0.003f;

    /// <summary>Seconds that a note rings on after its end.</summary>
    public float Release = 0.1f;
    public Tone[] Tones = [];

    private const float VibratoRate = 5.2f;
    private const float HighestOvertone = 12000;
    private const float StringSeconds = 0.9f;

    /// <summary>A note, which the caller disposes of.</summary>
    public SoundBuffer Play(float hertz, float seconds, RandomStream random)
    {
        var pitched = Partials.Length > 0 || Pluck > 0 ? seconds + Release : 0;
        var sound = new SoundBuffer(Signal.Samples(Tones.Select(tone => tone.End).Append(pitched).Max()) + 1);
        var note = sound.Span;
        foreach (var partial in Partials.Where(partial => partial.X * hertz < HighestOvertone))
            AddPartial(note, hertz * partial.X, partial.Y, partial.Z);
        if (Pluck > 0)
            AddString(note, hertz, random);
        var air = new Filter();
        for (var i = 0; i < note.Length; i++)
        {
            var time = i * Signal.Step;
            if (Breath > 0)
                note[i] += air.Next(random.Range(-1f, 1f), hertz * 2, 3).Band * Breath * (1 + 2 / (1 + time * 40));
            var release = Maths.InverseLerp(seconds + Release, seconds, time);
            note[i] *= Maths.SmoothStep(0, 1, time / Attack) * release * release;
        }
        foreach (var tone in Tones)
        {
            var layer = tone.Render(hertz / MiddleC, random);
            for (var i = 0; i < layer.Length; i++)
                note[Signal.Samples(tone.At) + i] += layer[i] * tone.Gain;
        }
        return sound;
    }

    private void AddPartial(Span<float> note, float hertz, float loudness, float fading)
    {
        var keep = MathF.Exp(-fading * Signal.Step);
        var phase = 0.0;
        for (var i = 0; i < note.Length && loudness > 1e-4f; i++, loudness *= keep)
        {
            var time = i * Signal.Step;
            var wobble =
                Vibrato == 0 ? 0 : Vibrato * Maths.Clamp01(time * 2.5f - 0.3f) * Signal.Sine(time * VibratoRate);
            note[i] += Signal.Sine(phase += hertz * (1 + wobble) * Signal.Step) * loudness;
        }
    }

    /// <summary>A pulled string's shape, with some scratch, going round a loop one period long and dulling as it goes.</summary>
    private void AddString(Span<float> note, float hertz, RandomStream random)
    {
        const float PluckPoint = 0.18f;
        // The averaging of two samples adds half a sample to the loop.
        var period = Mixer.SampleRate / hertz - 0.5f;
        var (whole, fraction) = ((int)period, period % 1);
        var keep = MathF.Exp(-1 / (StringSeconds * hertz) * MathF.Max(1, hertz / 300));
        using var loop = new SoundBuffer(note.Length);
        var wire = loop.Span;
        var scratch = 0f;
        for (var i = 0; i < wire.Length; i++)
        {
            if (i < whole + 2)
            {
                var along = i / period % 1;
                scratch += (random.Range(-1f, 1f) - scratch) * Pluck;
                wire[i] = MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) * 1.4f - 0.7f + scratch * 0.7f;
            }
            else
            {
                wire[i] =
                    keep
                    / 2
                    * (wire[i - whole] * (1 - fraction) + wire[i - whole - 1] + wire[i - whole - 2] * fraction);
            }
            note[i] += wire[i];
        }
    }
}
