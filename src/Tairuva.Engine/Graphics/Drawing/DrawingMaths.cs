namespace Tairuva.Engine;

/// <summary>Small sums on colours, boxes and matrices that drawing needs everywhere.</summary>
public static class DrawingMaths
{
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static float DistanceTo(this Bounds box, Vector3 point) =>
        Vector3.Distance(Vector3.Min(Vector3.Max(point, box.Min), box.Max), point);

    /// <summary>Whether the transform turns faces inside out.</summary>
    public static bool Mirrors(this Matrix4x4 matrix) => matrix.GetDeterminant() < 0;

    /// <summary>The transform that keeps normals upright on their faces.</summary>
    public static Matrix4x4 ForNormals(this Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
}
