namespace Tairuva;

/// <summary>Marks a place where the hero can save.</summary>
public sealed class SavePoint : Component;
