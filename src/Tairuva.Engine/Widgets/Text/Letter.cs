namespace Tairuva.Engine;

/// <summary>One letter of a text, with the colour of its run and, once wrapped, its place in font sizes.</summary>
internal record struct Letter(char Character, Glyph Glyph, Color? Color)
{
    public float X;
    public int Line;
}
