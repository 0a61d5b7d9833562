using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tairuva.Engine;

/// <summary>All running colliders of one kind, 2D or 3D, kept in step with their objects and searchable by place.</summary>
internal sealed class ShapeSpace
{
    private const float Slack = 0.5f;

    /// <summary>Whatever has fallen further than this from the origin touches nothing any more.</summary>
    private const float WorldLimit = 1e6f;

    private readonly DynamicTree solids = new(static (_, _) => false);
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<ColliderBase> stale = [];
    private int lastId;

    /// <summary>Reports each place where something that bars the way has come or gone.</summary>
    public event Action<Bounds>? BarrierChanged;

    /// <summary>The colliders that have changed since triggers were last compared.</summary>
    public List<ColliderBase> Changed { get; } = [];

    public int NextId() => ++lastId;

    public void MarkStale(ColliderBase collider) => stale.Add(collider);

    /// <summary>Brings the shapes of moved, resized and switched colliders up to date.</summary>
    public void Refresh()
    {
        foreach (var collider in stale)
        {
            if (collider.IsBarrier)
                BarrierChanged?.Invoke(collider.Extent);
            collider.Rebuild();
            if (collider.IsBarrier)
                BarrierChanged?.Invoke(collider.Extent);
            if (!collider.HasChanged)
                Changed.Add(collider);
            collider.HasChanged = true;
        }
        stale.Clear();
    }

    public void Place(ShapePiece piece)
    {
        var box = piece.Bounds;
        var tree = piece.Collider.IsTrigger ? triggers : solids;
        if (!(box.Min.Length() < WorldLimit && box.Max.Length() < WorldLimit))
            Remove(piece);
        else if (piece.Tree != tree)
        {
            Remove(piece);
            piece.WorldBoundingBox = new(box.Min, box.Max);
            (piece.Tree = tree).AddProxy(piece, active: false);
        }
        else if (!JBoundingBox.Contains(piece.WorldBoundingBox, new(box.Min, box.Max)))
        {
            box = box.Grown(Slack);
            piece.WorldBoundingBox = new(box.Min, box.Max);
            tree.Update(piece);
        }
    }

    public static void Remove(ShapePiece piece)
    {
        piece.Tree?.RemoveProxy(piece);
        piece.Tree = null;
    }

    /// <summary>Fills a list with the pieces whose bounds meet a box, oldest first.</summary>
    public void Find(
        in Bounds box,
        List<ShapePiece> found,
        int layers = -1,
        bool withSolids = true,
        bool withTriggers = false
    )
    {
        if (stale.Count > 0)
            Refresh();
        found.Clear();
        var sink = new Sink(box, layers, found);
        if (withSolids)
            solids.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        if (withTriggers)
            triggers.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    private readonly struct Sink(Bounds box, int layers, List<ShapePiece> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var piece = (ShapePiece)item;
            if (piece.Bounds.Overlaps(box) && (layers & piece.Collider.LayerBit) != 0)
                found.Add(piece);
        }
    }
}
