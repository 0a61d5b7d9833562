namespace Tairuva.Engine;

/// <summary>A point light as it shines in this frame.</summary>
public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Shine, float Rank)
    : IComparable<PointLight>
{
    public int CompareTo(PointLight other) => Rank.CompareTo(other.Rank);
}
