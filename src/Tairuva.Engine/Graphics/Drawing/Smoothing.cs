namespace Tairuva.Engine;

/// <summary>How the edges of things are smoothed.</summary>
public enum Smoothing
{
    None,

    /// <summary>The best that the machine does quickly.</summary>
    Affordable,

    Best,
}
