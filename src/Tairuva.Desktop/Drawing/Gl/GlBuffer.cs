namespace Tairuva.Desktop;

/// <summary>A block of data on the graphics card.</summary>
internal sealed unsafe class GlBuffer(uint target) : IDisposable
{
    public uint Id { get; } = Gl.Make(Gl.GenBuffers);

    /// <summary>Replaces its content, and leaves it bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        Gl.BindBuffer(target, Id);
        fixed (T* start = data)
            Gl.BufferData(target, data.Length * sizeof(T), start, usage);
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}
