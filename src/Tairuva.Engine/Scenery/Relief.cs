namespace Tairuva.Engine;

/// <summary>A hill, a terrace or a basin: the chosen ground is brought to a height above or below the terrain's level.</summary>
public sealed record Relief(Where Where, float Height, float Edge = 2, float Rough = 0);
