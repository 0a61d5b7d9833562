/// <summary>Marks an object as a tree.</summary>
public sealed class Tree : Component;

/// <summary>Marks an object as wood.</summary>
public sealed class Wood : Component;
