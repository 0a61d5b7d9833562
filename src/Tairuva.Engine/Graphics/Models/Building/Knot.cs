namespace Tairuva.Engine;

/// <summary>A point of a model in the making.</summary>
internal sealed class Knot(Vector3 position, float along = 0)
{
    public Vector3 Position { get; set; } = position;
    public Vector3 Normal { get; set; }

    /// <summary>How far along its shape the point lies, from 0 to 1.</summary>
    public float Along { get; } = along;
    public float Sway { get; set; }
    public float Glow { get; set; }

    /// <summary>The point that its normal leans away from, by the share <see cref="Puff"/>.</summary>
    public Vector3 Heart { get; set; }
    public float Puff { get; set; }
    public BoneChain? Chain { get; set; }

    public Knot Copy() => (Knot)MemberwiseClone();
}
