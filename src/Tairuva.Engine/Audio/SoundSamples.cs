using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>
/// A clip's left and right samples in turn, outside the collected heap. A piece of music comes to some ten megabytes,
/// which the collector would hold on to long after the music stopped.
/// </summary>
public sealed unsafe class SoundSamples : IDisposable
{
    private static long bytesHeld;
    private short* samples;

    /// <summary>Takes over a block made with <see cref="NativeMemory"/>, and frees it when disposed of.</summary>
    internal SoundSamples(short* samples, int length)
    {
        this.samples = samples;
        Length = length;
        Interlocked.Add(ref bytesHeld, (long)length * sizeof(short));
    }

    /// <summary>All that the clips of the process hold at this moment.</summary>
    public static long BytesHeld => Interlocked.Read(ref bytesHeld);

    public int Length { get; }

    public ReadOnlySpan<short> Span => new(samples, samples is null ? 0 : Length);

    public void Dispose()
    {
        if (samples is null)
            return;
        NativeMemory.Free(samples);
        samples = null;
        Interlocked.Add(ref bytesHeld, -(long)Length * sizeof(short));
    }
}
