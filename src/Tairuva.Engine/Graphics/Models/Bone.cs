namespace Tairuva.Engine;

/// <summary>A joint of a model: where it rests in the model's space, and its parent's name (null for a root).</summary>
public readonly record struct Bone(string Name, string? Parent, Vector3 Position);
