namespace Tairuva;

/// <summary>A weapon's saved state, of which there is none.</summary>
public sealed class WeaponData;

/// <summary>An arrow's saved state, of which there is none.</summary>
public sealed class ArrowData;
