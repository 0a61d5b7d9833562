namespace Tairuva;

/// <summary>Lets the hero carry an item.</summary>
public sealed class ItemCatchBehaviour : CatchBehaviour;

/// <summary>Lets the hero carry a stone.</summary>
public sealed class StoneCatchBehaviour : CatchBehaviour;

/// <summary>Lets the hero carry a box.</summary>
public sealed class BoxCatchBehaviour : CatchBehaviour;
