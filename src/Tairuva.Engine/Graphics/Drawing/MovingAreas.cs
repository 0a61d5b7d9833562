using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>
/// Where on the screen falls what a still view draws each frame over its kept scenery: posed figures, loose models and
/// their outlines, blobs, particles, sprites and all that is see-through. Only there can one such frame differ from the
/// one before. The blobs of the merged scenery are left out: they are drawn the same in every frame while it stands, and
/// the painter draws all again when their count changes.
/// </summary>
public static class MovingAreas
{
    /// <summary>Rasterising rounds, and smoothing reaches, a pixel or two beyond an edge.</summary>
    private const float Margin = 3;

    /// <summary>The farthest that the wind moves a vertex.</summary>
    private const float SwayReach = 0.3f;

    /// <summary>A blob is drawn pulled so far towards the eye.</summary>
    private const float BlobLift = 0.25f;

    public static void AddTo(ScreenAreas areas, DrawList list)
    {
        var view = list.View;
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
            if (!draw.IsScenery)
                Add(areas, view, Corners(Box(draw), corners), Margin);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Outlines))
            Add(areas, view, Corners(Box(draw), corners), Margin + draw.Material.OutlinePixels(areas.Screen.Y));
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(list.Blended))
            if (step.Mesh is { } mesh)
                Add(areas, view, Corners(Box(mesh), corners), Margin);
        var quads = list.Quads.Vertices;
        for (var first = list.SceneryBlobVertices; first + 6 <= quads.Length && !areas.IsWhole; first += 6)
        {
            for (var i = 0; i < 6; i++)
            {
                var at = quads[first + i].Position;
                corners[i] = first < list.BlobVertices ? at + Vector3.Normalize(view.Eye - at) * BlobLift : at;
            }
            Add(areas, view, corners[..6], Margin);
        }
    }

    /// <summary>A posed figure's box as it stands now: round its bones' boxes, each as its bone is posed.</summary>
    internal static Bounds Box(in MeshDraw draw)
    {
        if (draw is not { Skeleton: { } skeleton, Rest: { } rest })
            return draw.Bounds;
        var (pose, boxes, box) = (skeleton.Pose(), rest.BoneBounds, Bounds.Empty);
        for (var bone = 0; bone < boxes.Length && bone < pose.Length; bone++)
            if (!boxes[bone].IsEmpty)
                box = box.Including(boxes[bone].Transformed(pose[bone] * draw.Matrix));
        return box.IsEmpty ? draw.Bounds
            : rest.Sway.Length > 0 ? box.Grown(SwayReach)
            : box;
    }

    private static Span<Vector3> Corners(in Bounds box, Span<Vector3> corners)
    {
        for (var corner = 0; corner < 8; corner++)
            corners[corner] = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
        return corners;
    }

    /// <summary>
    /// The screen's box round what of the points' hull lies beyond the near plane: the points there, and where the
    /// lines between them cross it.
    /// </summary>
    private static void Add(ScreenAreas areas, in View view, ReadOnlySpan<Vector3> points, float margin)
    {
        var near = view.Orthographic ? float.MinValue : view.Near * 1.01f;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < points.Length; i++)
        {
            var depth = view.Depth(points[i]);
            if (depth >= near)
                Widen(view, areas.Screen, points[i], ref min, ref max);
            for (var j = i + 1; j < points.Length; j++)
                if (view.Depth(points[j]) is var other && depth < near != other < near)
                    Widen(
                        view,
                        areas.Screen,
                        Vector3.Lerp(points[i], points[j], (near - depth) / (other - depth)),
                        ref min,
                        ref max
                    );
        }
        if (max.X >= min.X)
            areas.Add(new Rect(min, max - min), margin);
    }

    private static void Widen(in View view, Cell screen, Vector3 point, ref Vector2 min, ref Vector2 max)
    {
        var seen = view.ToViewport(point);
        var pixel = new Vector2(seen.X * screen.X, seen.Y * screen.Y);
        (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
    }
}
