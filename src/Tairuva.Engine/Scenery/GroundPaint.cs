namespace Tairuva.Engine;

/// <summary>A coat of colour on the ground; its alpha is its strength.</summary>
/// <param name="Soft">Fades it in from grid point to grid point, which suits wide blends.</param>
/// <param name="Feather">Fades it in over a band that is cut into the ground, which suits narrow edges.</param>
/// <param name="Glow">How much it shines by itself: fire light that costs nothing to draw.</param>
public sealed record GroundPaint(
    Where Where,
    Color Color,
    float Soft = 0,
    float Feather = 0,
    float Wobble = 0,
    float Glow = 0
);
