namespace Tairuva.Engine;

/// <summary>A corner of a soft quad; its colour is premultiplied, so an alpha of 0 only adds light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);
