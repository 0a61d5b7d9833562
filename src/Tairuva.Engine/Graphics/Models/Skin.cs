namespace Tairuva.Engine;

/// <summary>
/// The two bones that carry a vertex, as indices of <see cref="Skeleton.Pose"/>; <c>Blend</c> is the second one's share.
/// </summary>
public readonly record struct Skin(byte First, byte Second = 0, float Blend = 0);
