namespace Tairuva.Engine;

/// <summary>
/// A vertex as the graphics card takes it. After the position come three groups of four bytes: the normal (signed) and
/// the sway; the colour; the glow, two bones and the second one's share.
/// </summary>
public readonly record struct PackedVertex(Vector3 Position, uint NormalAndSway, uint Color, uint GlowAndSkin)
{
    internal float Sway => (NormalAndSway >> 24) / 127f;
    internal bool Glows => (byte)GlowAndSkin == byte.MaxValue;
}
