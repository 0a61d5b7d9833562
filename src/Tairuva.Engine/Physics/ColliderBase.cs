namespace Tairuva.Engine;

/// <summary>What 2D and 3D colliders share: a shape that follows its object's place, turn and scale.</summary>
public abstract class ColliderBase : Component
{
    private ShapeSpace? space;
    private bool isStale;
    private int built;

    /// <summary>A trigger stops nothing; it reports what comes in and goes out.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes agents walk round this collider even though it is a trigger, as for a pond.</summary>
    public bool KeepsAgentsOut
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The box around the shape in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            space?.Refresh();
            return Extent;
        }
    }

    internal List<ShapePiece> Pieces { get; } = [];
    internal Bounds Extent { get; private set; }
    internal int Id { get; private set; }
    internal int Version { get; private set; }
    internal bool HasChanged { get; set; }
    internal bool IsPresent { get; private set; }
    internal int LayerBit => 1 << Owner.Layer;

    /// <summary>The body on this object or the nearest one above it.</summary>
    internal BodyBase? Carrier { get; private set; }

    /// <summary>Solid, and neither loose nor part of someone who walks.</summary>
    public bool IsScenery { get; private set; }

    /// <summary>Whether navigation takes this collider into account.</summary>
    internal bool IsBarrier { get; private set; }

    private protected abstract ShapeSpace Space { get; }

    /// <summary>Whether the two may touch at all: they are separate things, on layers that meet.</summary>
    internal bool Meets(ColliderBase other, LayerMatrix layers) =>
        Owner != other.Owner
        && (Carrier is null || Carrier != other.Carrier)
        && (layers.Met(Owner.Layer) & other.LayerBit) != 0;

    internal void Invalidate()
    {
        if (isStale || space is null)
            return;
        isStale = true;
        space.MarkStale(this);
    }

    internal void Rebuild()
    {
        (isStale, built) = (false, 0);
        Version++;
        if (IsPresent)
            Build();
        for (var i = Pieces.Count - 1; i >= built; i--)
        {
            ShapeSpace.Remove(Pieces[i]);
            Pieces.RemoveAt(i);
        }
        var carrier = IsPresent ? FindCarrier() : null;
        if (carrier != Carrier)
        {
            Carrier?.Colliders.Remove(this);
            carrier?.Colliders.Add(this);
            Carrier = carrier;
        }
        var stays =
            built > 0
            && carrier is not { IsKinematic: false }
            && GetInParent<NavAgent>() is null
            && GetInParent<CapsuleMover>() is null;
        IsScenery = stays && !IsTrigger;
        IsBarrier = IsScenery || stays && KeepsAgentsOut;
    }

    protected internal override void OnEnable()
    {
        space ??= Space;
        (Id, IsPresent) = (Id == 0 ? space.NextId() : Id, true);
        Owner.Displaced += Invalidate;
        Invalidate();
    }

    protected internal override void OnDisable()
    {
        IsPresent = false;
        Owner.Displaced -= Invalidate;
        Invalidate();
    }

    /// <summary>Describes the shape in world space, by calls to <c>Put</c>.</summary>
    private protected abstract void Build();

    private protected abstract BodyBase? FindCarrier();

    private protected void Put(in Convex shape) => Put(shape, shape.Bounds);

    private protected void Put(in Convex shape, in Bounds bounds, HeightField? field = null)
    {
        if (built == Pieces.Count)
            Pieces.Add(new(this, space!.NextId()));
        var piece = Pieces[built];
        (piece.Shape, piece.Bounds, piece.Field) = (shape, bounds, field);
        Extent = built++ == 0 ? bounds : Extent.Including(bounds);
        space!.Place(piece);
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Invalidate();
    }
}
