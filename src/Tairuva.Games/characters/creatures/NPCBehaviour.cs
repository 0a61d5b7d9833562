namespace Tairuva;

/// <summary>The abilities of a character that the game moves.</summary>
public sealed class NPCBehaviour : BehaviourBase;
