namespace Tairuva.Engine;

/// <summary>Where a capsule meets a collider; the depth is negative while there is still a gap.</summary>
internal readonly record struct CapsuleTouch(Collider Collider, Vector3 Point, Vector3 Normal, float Depth);
