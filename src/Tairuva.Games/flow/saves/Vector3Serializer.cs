using System.Runtime.Serialization;

namespace Tairuva;

/// <summary>A position as a save file holds it.</summary>
public struct Vector3Serializer
{
    public float x;
    public float y;
    public float z;

    [IgnoreDataMember]
    public readonly Vector3 V3 => new(x, y, z);

    public void Fill(Vector3 v3) => (x, y, z) = (v3.X, v3.Y, v3.Z);
}
