namespace Tairuva.Engine;

/// <summary>The few operations on bounds that the searches of physics and navigation need.</summary>
internal static class Regions
{
    public static Bounds Between(Vector3 a, Vector3 b, float margin = 0) =>
        new(Vector3.Min(a, b) - new Vector3(margin), Vector3.Max(a, b) + new Vector3(margin));

    public static bool MeetInDepth(in Bounds a, in Bounds b) => a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;
}
