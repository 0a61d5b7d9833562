using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Draws the current world's interface over whatever is on the screen.</summary>
public sealed class InterfacePainter : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly StampAtlas atlas = new();

    public void Draw()
    {
        var quads = list.Build();

        atlas.Hold(quads);
        var (stamp, place) = (default(Stamp), default(StampPlace));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var quad in quads)
        {
            if (quad.Stamp != stamp)
                place = atlas.Find(stamp = quad.Stamp);
            Draw(quad, place);
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Frees the pictures and letters drawn so far.</summary>
    public void Forget() => atlas.Dispose();

    public void Dispose() => atlas.Dispose();

    private static void Draw(in UiQuad quad, in StampPlace place)
    {
        var color = Vector4.Clamp(quad.Color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(place.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Vertex(quad.A, place.Area);
        Vertex(quad.B, place.Area);
        Vertex(quad.C, place.Area);
        Vertex(quad.D, place.Area);
        Rlgl.End();
    }

    private static void Vertex(UiCorner corner, Rect area)
    {
        var source = area.Min + corner.Source * area.Size;
        Rlgl.TexCoord2f(source.X, source.Y);
        Rlgl.Vertex2f(corner.Position.X, Screen.Height - corner.Position.Y);
    }
}
