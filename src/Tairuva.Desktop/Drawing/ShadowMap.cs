using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>The depths that the sun sees. The scenery's are kept from frame to frame; only what moves is drawn each time.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private GlTarget? still;
    private GlTarget? whole;
    private (DrawList? List, View? View, int Scenery) kept;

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
        if (kept != (list, list.ShadowView, list.SceneryVersion))
        {
            kept = (list, list.ShadowView, list.SceneryVersion);
            Gl.Clear(Gl.DepthBit);
            Draw(list.StillCasters, meshes);
        }
        still.CopyTo(whole);
        Draw(list.MovingCasters, meshes);
        Gl.CullFace(Gl.Back);
        whole.Texture!.Bind(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        still?.Dispose();
        whole?.Dispose();
    }

    private static void Draw(List<MeshDraw> casters, MeshPainter meshes)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(casters))
            meshes.DrawShadow(draw);
    }
}
