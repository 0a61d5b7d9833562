namespace Tairuva;

/// <summary>How heavy a thing is. Only a strong hero lifts more than a light one.</summary>
public enum Weights
{
    LIGHT,
    HEAVY,
    VERYHEAVY,
}
