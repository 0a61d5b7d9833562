namespace Tairuva;

/// <summary>A liftable stone pillar.</summary>
public sealed class Pilar : LiftableObject;
