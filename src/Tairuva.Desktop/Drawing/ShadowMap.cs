using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>
/// The depths that the sun sees. The scenery's are kept from frame to frame; only what moves is drawn each time, over
/// a copy of the scenery's depths where it was in the last frame and where it is now.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Texels around the moving casters' area, for the rounding of their edges.</summary>
    private const int Margin = 2;

    private GlTarget? still;
    private GlTarget? whole;
    private (DrawList? List, View? View, int Casters) kept;
    private Pixels movedLast;

    public void Draw(DrawList list, MeshPainter meshes)
    {
        var size = list.Quality.ShadowMapSize;
        if (still is null || whole?.Width != size)
        {
            Dispose();
            (still, whole, kept) = (GlTarget.ForShadows(size), GlTarget.ForShadows(size), default);
        }
        // With only the far sides in the map, a lit face can't shade itself.
        Gl.CullFace(Gl.Front);
        still.Bind();
        var moving = Area(list.MovingCasters, list.ShadowView!.Value, size);
        if (kept != (list, list.ShadowView, list.CastersVersion))
        {
            kept = (list, list.ShadowView, list.CastersVersion);
            Gl.Clear(Gl.DepthBit);
            Draw(list.StillCasters, meshes);
            still.CopyTo(whole);
        }
        else
            still.CopyTo(whole, movedLast.Including(moving));
        movedLast = moving;
        Draw(list.MovingCasters, meshes);
        Gl.CullFace(Gl.Back);
        whole.Texture!.Bind(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        still?.Dispose();
        whole?.Dispose();
    }

    /// <summary>The texels that the casters may cover.</summary>
    private static Pixels Area(List<MeshDraw> casters, in View sun, int size)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(casters))
            for (var corner = 0; corner < 8; corner++)
            {
                var at = sun.ToViewport(draw.Bounds.Corner(corner)).XY() * size;
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            }
        if (least.X > most.X)
            return Pixels.None;
        return new Pixels(
            Math.Clamp((int)MathF.Floor(least.X) - Margin, 0, size),
            Math.Clamp((int)MathF.Floor(least.Y) - Margin, 0, size),
            Math.Clamp((int)MathF.Ceiling(most.X) + Margin, 0, size),
            Math.Clamp((int)MathF.Ceiling(most.Y) + Margin, 0, size)
        );
    }

    private static void Draw(List<MeshDraw> casters, MeshPainter meshes)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(casters))
            meshes.DrawShadow(draw);
    }
}
