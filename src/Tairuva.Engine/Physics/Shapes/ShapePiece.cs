using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tairuva.Engine;

/// <summary>One entry of a search tree: a convex shape or a height field that belongs to a collider.</summary>
internal sealed class ShapePiece(ColliderBase collider, int id) : IDynamicTreeProxy
{
    public ColliderBase Collider => collider;
    public int Id => id;
    public Convex Shape;
    public HeightField? Field;
    public Bounds Bounds;

    /// <summary>The tree that holds the piece now.</summary>
    public DynamicTree? Tree;

    /// <summary>Wider than <see cref="Bounds"/> once the piece has moved, so that small moves leave the tree alone.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }
    public JVector Velocity => default;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;

    /// <summary>Adds the convex parts that may reach into a box.</summary>
    public void Gather(in Bounds box, List<ShapePart> found)
    {
        if (Field is null)
            found.Add(new(this, Shape));
        else
            Field.Gather(this, box, found);
    }
}
