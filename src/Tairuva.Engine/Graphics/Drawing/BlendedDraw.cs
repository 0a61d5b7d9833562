namespace Tairuva.Engine;

/// <summary>One step of the see-through pass: a mesh, or a run of quad vertices with a picture or else the particle shapes.</summary>
public readonly record struct BlendedDraw(MeshDraw? Mesh, Picture? Picture = null, int First = 0, int Count = 0);
