namespace Tairuva.Engine;

/// <summary>A level sheet of water in its object's X-Z plane. It finds its own shores and depths from the scenery.</summary>
public sealed class Water : Component
{
    public Vector2 Size = new(10);
    public Color Shallow = new(0.36f, 0.82f, 0.74f, 0.5f);
    public Color Deep = new(0.07f, 0.42f, 0.56f, 0.94f);
    public Color Foam = new(0.96f, 1, 0.98f, 0.9f);

    /// <summary>The depth at which it has its deep colour.</summary>
    public float Depth = 2;

    /// <summary>Metres each second that the ripples drift along X and Z, for a river.</summary>
    public Vector2 Flow;

    /// <summary>An ellipse rather than a rectangle.</summary>
    public bool Round;

    /// <summary>From a square of side 1 around the origin to the sheet in the world.</summary>
    public Matrix4x4 Sheet => Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Owner.Matrix;

    public Bounds Bounds => Bounds.Around(default, new Vector3(1, 0, 1)).Transformed(Sheet);

    internal ShoreMap? Shores { get; set; }

    protected internal override void OnEnable() => Stage.Current.Waters.Add(this);

    protected internal override void OnDisable() => Stage.Current.Waters.Remove(this);
}
