namespace Tairuva.Engine;

/// <summary>One clip on its way to the speakers. The game steers it, and the sound thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, float start, bool loop, Vector2 gain, float pitch)
{
    /// <summary>Loudness moves this share of the way in each sample, so a change never clicks.</summary>
    private const float Glide = 0.002f;

    private readonly Task<SoundSamples> samples = Task.Run(clip.Samples);
    private double position = start * Mixer.SampleRate;
    private Vector2 heard = start > 0 ? default : gain;
    private volatile bool isFading;

    public void Follow(bool loops, Vector2 loudness, float speed) => (loop, gain, pitch) = (loops, loudness, speed);

    public void FadeOut() => isFading = true;

    /// <summary>Once the mixer has dropped it, or is closing: its clip's samples are no longer needed here.</summary>
    public void End()
    {
        if (samples.IsCompletedSuccessfully)
            clip.LetGo();
        else
            samples.ContinueWith(_ => clip.LetGo(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Adds the next stretch to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!samples.IsCompletedSuccessfully)
            return !samples.IsCompleted && !isFading;
        var data = samples.Result.Span;
        var frames = data.Length / 2;
        var wanted = isFading ? default : gain;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (position >= frames && !loop)
                return false;
            position %= frames;
            var at = (int)position;
            var next = (at + 1) % frames;
            heard += (wanted - heard) * Glide;
            var sample = Vector2.Lerp(
                new(data[at * 2], data[at * 2 + 1]),
                new(data[next * 2], data[next * 2 + 1]),
                (float)(position - at)
            );
            sample *= heard / short.MaxValue;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            position += Math.Max(pitch, 0);
        }
        return !isFading || heard.Length() > 1e-3f;
    }
}
