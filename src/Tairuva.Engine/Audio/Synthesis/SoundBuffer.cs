using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>
/// One channel of samples outside the collected heap, zeroed at first. The notes of a piece of music come to tens of
/// megabytes, for a moment: on the heap each would wait for a full collection, which stops play.
/// </summary>
internal sealed unsafe class SoundBuffer(int length) : IDisposable
{
    private float* samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public int Length { get; } = length;

    public Span<float> Span => new(samples, Length);

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
