using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Draws the current world's interface over whatever is on the screen.</summary>
internal sealed unsafe class InterfacePainter : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly StampAtlas atlas = new();
    private readonly UiChanges changes = new();
    private readonly KeptCanvas canvas = new();
    private readonly UiBackdrop backdrop = new();
    private readonly ScreenAreas above = new(UiChanges.MostAreas);
    private readonly InterfaceSheet sheet = new();
    private readonly ScreenAreas redrawn = new(UiChanges.MostAreas);
    private readonly Rect[] whole = new Rect[1];
    private Vector3 background;
    private bool overWorld;

    /// <summary>Whether the sheet was drawn on in the last frame, and so differs from its quads only where they changed since.</summary>
    private bool sheetFollows;

    public void Draw()
    {
        var quads = list.Build();
        atlas.Hold(quads, list.Later);
        changes.Forget();
        canvas.Forget();
        (overWorld, sheetFollows) = (false, false);
        DrawQuads(quads, area: null);
    }

    /// <summary>
    /// Brings a still view's world to the screen under the interface, keeping the picture from frame to frame: only
    /// the areas where the world or the interface changed are drawn again. Where the world is filtered on its way,
    /// the interface is kept on a sheet of its own and laid over it by the filter.
    /// </summary>
    internal void DrawOver(WorldPainter world, ScreenAreas changed, bool onSheet = true)
    {
        var quads = list.Build();
        atlas.Hold(quads, list.Later);
        var size = new Cell(Screen.Width, Screen.Height);
        if (!canvas.Begin(size) || !overWorld)
            changes.Forget();
        overWorld = true;
        if (onSheet && world.Filters)
        {
            DrawOnSheet(quads, size);
            changed.Add(redrawn);
            Gl.BindFramebuffer(Gl.Framebuffer, canvas.Framebuffer);
            Gl.Viewport(0, 0, size.X, size.Y);
            foreach (var area in changed.Areas)
            {
                var (left, bottom) = ((int)area.X, (int)area.Y);
                Raylib.BeginScissorMode(left, size.Y - (int)area.Max.Y, (int)area.Width, (int)area.Height);
                world.End(
                    new Pixels(left, bottom, (int)area.Max.X, (int)area.Max.Y),
                    canvas.Framebuffer,
                    sheet.Texture
                );
                Raylib.EndScissorMode();
            }
            canvas.End();
            return;
        }
        sheetFollows = false;
        changes.Find(quads, changed);
        foreach (var area in changed.Areas)
        {
            var (left, bottom) = ((int)area.X, (int)area.Y);
            // The scissor counts from the top left.
            Raylib.BeginScissorMode(left, size.Y - (int)area.Max.Y, (int)area.Width, (int)area.Height);
            world.End(new Pixels(left, bottom, (int)area.Max.X, (int)area.Max.Y), canvas.Framebuffer);
            DrawQuads(quads, area);
            Raylib.EndScissorMode();
        }
        canvas.End();
    }

    /// <summary>Draws the quads again on the sheet where they changed, over nothing.</summary>
    private void DrawOnSheet(ReadOnlySpan<UiQuad> quads, Cell size)
    {
        redrawn.Begin(size);
        changes.Find(quads, redrawn);
        if (!sheet.Begin(size) || !sheetFollows)
            redrawn.AddWhole();
        sheetFollows = true;
        foreach (var area in redrawn.Areas)
        {
            // The scissor counts from the top left.
            Raylib.BeginScissorMode((int)area.X, size.Y - (int)area.Max.Y, (int)area.Width, (int)area.Height);
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            DrawQuads(quads, area);
            Raylib.EndScissorMode();
        }
        sheet.End();
    }

    /// <summary>
    /// Fills the screen with the interface where there is no world under it. The picture is kept from frame to frame,
    /// and only the areas that changed are drawn again: layers of pictures are what a screen costs without a graphics
    /// card.
    /// </summary>
    public void DrawAlone(Vector3 behind)
    {
        if (behind != background || overWorld)
        {
            changes.Forget();
            backdrop.Forget();
        }
        (background, overWorld, sheetFollows) = (behind, false, false);
        DrawKept();
    }

    /// <summary>Frees the pictures and letters drawn so far.</summary>
    public void Forget()
    {
        atlas.Dispose();
        changes.Forget();
        backdrop.Forget();
    }

    public void Dispose()
    {
        atlas.Dispose();
        canvas.Dispose();
        backdrop.Dispose();
        sheet.Dispose();
    }

    private static bool Overlaps(in UiQuad quad, Rect area)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var (min, max) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        return min.X < area.Max.X && max.X > area.X && min.Y < area.Max.Y && max.Y > area.Y;
    }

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

    /// <summary>All the quads, or those that reach into an area.</summary>
    private void DrawQuads(ReadOnlySpan<UiQuad> quads, Rect? area)
    {
        var (stamp, place) = (default(Stamp), default(StampPlace));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var quad in quads)
        {
            if (area is { } within && !Overlaps(quad, within))
                continue;
            if (quad.Stamp != stamp)
                place = atlas.Find(stamp = quad.Stamp);
            Draw(quad, place);
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where the quads beneath all that changes are kept drawn, only what lies over them is drawn again.</summary>
    private void DrawKept()
    {
        var quads = list.Build();
        atlas.Hold(quads, list.Later);
        var size = new Cell(Screen.Width, Screen.Height);
        var areas = changes.Find(quads, size);
        var deeper = backdrop.Follow(changes.FirstChanged, quads.Length, size, CoverMost(areas, size));
        var isCopied = deeper is { } held && CoverLittle(quads[held..], size);
        if (deeper is { } fresh && !isCopied)
            Deepen(quads, fresh, size, copied: false);
        if (!canvas.Begin(size))
        {
            whole[0] = new Rect(0, 0, size.X, size.Y);
            areas = whole;
        }
        foreach (var area in areas)
        {
            // The scissor counts from the top left.
            Raylib.BeginScissorMode((int)area.X, size.Y - (int)area.Max.Y, (int)area.Width, (int)area.Height);
            if (backdrop.Holds == 0)
                Gl.ClearTo(background);
            else
                backdrop.CopyTo(canvas.Framebuffer, area);
            DrawQuads(quads[backdrop.Holds..], area);
            Raylib.EndScissorMode();
        }
        if (deeper is { } beneath && isCopied)
            Deepen(quads, beneath, size, copied: true);
        canvas.End();
    }

    /// <summary>Whether the areas make at least half the screen.</summary>
    private static bool CoverMost(ReadOnlySpan<Rect> areas, Cell size)
    {
        var covered = 0f;
        foreach (var area in areas)
            covered += area.Width * area.Height;
        return covered >= size.X * size.Y / 2f;
    }

    /// <summary>Whether the quads lie in less than half the screen, as they are then found in <see cref="above"/>.</summary>
    private bool CoverLittle(ReadOnlySpan<UiQuad> quads, Cell size)
    {
        above.Begin(size);
        UiChanges.Cover(quads, above);
        var covered = 0f;
        foreach (var area in above.Areas)
            covered += area.Width * area.Height;
        return covered < size.X * size.Y / 2f;
    }

    /// <summary>
    /// Makes the backdrop hold the first quads. Copied from the frame just drawn, it is the same picture but where the
    /// quads above them lie, so only there are those beneath drawn again; where those cover most of the screen,
    /// drawing all beneath before the frame costs less than the copy and them.
    /// </summary>
    private void Deepen(ReadOnlySpan<UiQuad> quads, int beneath, Cell size, bool copied)
    {
        backdrop.Begin(beneath, copied ? canvas.Framebuffer : null, size);
        if (!copied)
            above.AddWhole();
        foreach (var area in above.Areas)
        {
            Raylib.BeginScissorMode((int)area.X, size.Y - (int)area.Max.Y, (int)area.Width, (int)area.Height);
            Gl.ClearTo(background);
            DrawQuads(quads[..beneath], area);
            Raylib.EndScissorMode();
        }
        backdrop.End();
    }
}
