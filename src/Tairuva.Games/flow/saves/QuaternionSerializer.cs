using System.Runtime.Serialization;

namespace Tairuva;

/// <summary>A rotation as a save file holds it.</summary>
public struct QuaternionSerializer
{
    public float x;
    public float y;
    public float z;
    public float w;

    [IgnoreDataMember]
    public readonly Quaternion Q => new(x, y, z, w);

    public void Fill(Quaternion q) => (x, y, z, w) = (q.X, q.Y, q.Z, q.W);
}
