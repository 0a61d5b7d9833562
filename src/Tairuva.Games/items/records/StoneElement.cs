namespace Tairuva;

/// <summary>The element of a stone.</summary>
public enum StoneElement
{
    ALPHA,
    BRAVO,
    CHARLIE,
    DELTA,
    ECO,
}
