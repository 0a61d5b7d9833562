using Tairuva;

/// <summary>The monster ("monstro"), a plain foe.</summary>
public sealed class Monstro : Foe;

/// <summary>The dungeon's skeleton, a plain foe.</summary>
public sealed class Skeleton : Foe;
