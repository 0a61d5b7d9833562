namespace Tairuva.Engine;

/// <summary>The six planes that enclose a view.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    /// <summary>Left, right, bottom and top, each with a normal of unit length that points inwards.</summary>
    public ReadOnlySpan<Vector4> Sides => planes.AsSpan(0, 4);

    public void Set(in View view)
    {
        var clip = Matrix4x4.Transpose(view.ToClip);
        for (var axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (clip[3] + clip[axis], clip[3] - clip[axis]);
        foreach (ref var plane in planes.AsSpan())
            plane /= plane.AsVector3().Length();
    }

    public bool Sees(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }
}
