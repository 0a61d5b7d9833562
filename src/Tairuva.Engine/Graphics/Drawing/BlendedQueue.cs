/*
 * Collects see-through sources and meshes as sortable entries until Drain writes their quads,
 * turns them into draws in sorted order and empties both lists for the next round.
 */
namespace Tairuva.Engine;

/// <summary>Puts everything see-through in order, from back to front.</summary>
internal sealed class BlendedQueue
{
    private readonly List<Entry> entries = [];
    private readonly List<MeshDraw> meshes = [];

    public void Add(Component source, int order, float depth) =>
        entries.Add(new Entry(order, depth, entries.Count, source, 0));

    public void Add(in MeshDraw mesh, float depth)
    {
        // The index is read before the mesh is added, so it points at that mesh; the null source
        // tells Drain to look there.
        entries.Add(new Entry(0, depth, entries.Count, null, meshes.Count));
        meshes.Add(mesh);
    }

    public void Drain(QuadList quads, List<BlendedDraw> draws)
    {
        entries.Sort();
        foreach (var entry in entries)
        {
            if (entry.Source is null)
            {
                draws.Add(new BlendedDraw(meshes[entry.Mesh]));
                continue;
            }
            var (first, sprite) = (quads.Vertices.Length, entry.Source as SpriteRenderer);
            sprite?.AddQuad(quads);
            (entry.Source as QuadEffect)?.AddQuads(quads);
            var count = quads.Vertices.Length - first;
            // Only a draw directly before may grow, so the order holds: counts of 12 and 6 with
            // one picture become 18.
            if (draws is [.., { Mesh: null } last] && last.Picture == sprite?.Picture)
                draws[^1] = last with { Count = last.Count + count };
            else
                draws.Add(new BlendedDraw(null, sprite?.Picture, first, count));
        }
        entries.Clear();
        meshes.Clear();
    }

    private readonly record struct Entry(int Order, float Depth, int Arrival, Component? Source, int Mesh)
        : IComparable<Entry>
    {
        /// <summary>
        /// Lower orders come first, then greater depths; arrival settles ties, because List.Sort is
        /// not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Order, -Depth, Arrival).CompareTo((other.Order, -other.Depth, other.Arrival));
    }
}
