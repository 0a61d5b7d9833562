namespace Tairuva.Engine;

/// <summary>Which sides of its box a label sizes to its text.</summary>
public enum TextFit
{
    None,
    Width,
    Height,
    Both,
}
