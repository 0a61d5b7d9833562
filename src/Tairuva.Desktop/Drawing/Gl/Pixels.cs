namespace Tairuva.Desktop;

/// <summary>An upright area of a target, in whole pixels from its bottom left; the right and top are just outside.</summary>
internal readonly record struct Pixels(int Left, int Bottom, int Right, int Top)
{
    public static readonly Pixels None = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public Pixels Including(Pixels other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}
