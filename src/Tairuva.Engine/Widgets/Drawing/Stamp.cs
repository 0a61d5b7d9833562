namespace Tairuva.Engine;

/// <summary>Names a small bitmap that the painter makes once and keeps: a picture at a size, a letter, a corner.</summary>
public readonly record struct Stamp(IStampSource Source, int A, int B, int C = 0)
{
    public Bitmap Draw() => Source.Draw(this);
}

/// <summary>Something that can draw stamps; it alone knows what their three numbers mean.</summary>
public interface IStampSource
{
    /// <summary>The stamp's pixels, with colour premultiplied by alpha.</summary>
    Bitmap Draw(Stamp stamp);
}
