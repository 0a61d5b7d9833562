namespace Tairuva;

/// <summary>A harmless animal's stats, for the behaviours that need a character.</summary>
public sealed class WildAnimal : NPCBase;
