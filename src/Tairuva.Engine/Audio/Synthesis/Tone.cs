namespace Tairuva.Engine;

/// <summary>One layer of an effect: a wave that glides through pitches and a filter, swells and dies away.</summary>
internal sealed class Tone
{
    public Shape Wave = Shape.Sine;
    public float At = 0;
    public float Length = 0.2f;
    public float Gain = 1;
    public float Pan = 0;

    /// <summary>Frequencies that it glides through.</summary>
    public float[] Pitch = [440];

    /// <summary>Seconds to full loudness.</summary>
    public float Attack = 0.003f;

    /// <summary>How steeply it dies away: 1 is a straight line, more is sharper, near 0 holds to the end.</summary>
    public float Decay = 2;

    /// <summary>Filter frequencies to glide through; at most one of the three is given.</summary>
    public float[] Low = [];
    public float[] Band = [];
    public float[] High = [];
    public float Resonance = 0.9f;

    /// <summary>Rate and depth of a wobble in pitch, and of one in loudness.</summary>
    public Vector2 Vibrato = default;
    public Vector2 Tremolo = default;

    /// <summary>It sounds so many times, so many seconds apart.</summary>
    public int Times = 1;
    public float Every = 0.1f;

    /// <summary>The share by which the repeats differ in time, pitch and loudness.</summary>
    public float Vary = 0;

    public enum Shape
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Noise,
    }

    public float End => At + (Times - 1) * Every + Length;

    public void AddTo(Span<Vector2> mix, RandomStream random)
    {
        for (var i = 0; i < Times; i++)
        {
            var time = At + (i + Vary * random.Range(-1f, 1f)) * Every;
            var sound = Render(1 + Vary * random.Range(-0.6f, 0.6f), random);
            var pan = Math.Clamp(Pan + Vary * random.Range(-0.6f, 0.6f), -1, 1);
            Signal.Add(mix, sound, time, Gain * (1 - Vary * random.Value), pan);
        }
    }

    /// <param name="transpose">A factor on every frequency.</param>
    public float[] Render(float transpose, RandomStream random)
    {
        var sound = new float[Signal.Samples(Length)];
        var cutoffs = Low.Concat(Band).Concat(High).ToArray();
        var filter = new Filter();
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = i * Signal.Step;
            var t = time / Length;
            var wobble = 1 + Vibrato.Y * Signal.Sine(time * Vibrato.X);
            phase = (phase + Glide(Pitch, t) * transpose * wobble * Signal.Step) % 1;
            var sample = Oscillate((float)phase, random);
            if (cutoffs.Length > 0)
            {
                var (low, band, high) = filter.Next(sample, Glide(cutoffs, t) * transpose, Resonance);
                sample =
                    Low.Length > 0 ? low
                    : Band.Length > 0 ? band
                    : high;
            }
            var swell = time < Attack ? time / Attack : MathF.Pow(Maths.InverseLerp(Length, Attack, time), Decay);
            sound[i] = sample * swell * (1 - Tremolo.Y * (0.5f + 0.5f * Signal.Sine(time * Tremolo.X)));
        }
        return sound;
    }

    private static float Glide(float[] stops, float t)
    {
        var place = t * (stops.Length - 1);
        var index = (int)place;
        return index >= stops.Length - 1
            ? stops[^1]
            : stops[index] * MathF.Pow(stops[index + 1] / stops[index], place - index);
    }

    private float Oscillate(float phase, RandomStream random) =>
        Wave switch
        {
            Shape.Sine => Signal.Sine(phase),
            Shape.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Shape.Saw => 2 * phase - 1,
            Shape.Square => phase < 0.5f ? 0.7f : -0.7f,
            _ => random.Range(-1f, 1f),
        };
}
