namespace Tairuva.Engine;

/// <summary>A coat of colour on the ground. Its edge is sharp, unless it fades in over <c>Soft</c>; its alpha is its strength.</summary>
public sealed record GroundPaint(Where Where, Color Color, float Soft = 0, float Wobble = 0);
