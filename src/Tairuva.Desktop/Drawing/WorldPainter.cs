using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>
/// Draws what the active camera sees: shadow map, solids, sky, the scenery that fades round the camera's subject, blobs,
/// water, then the rest that is see-through. While a camera with a <see cref="Camera.StillFrameRate"/> stays where it
/// is, its scenery is drawn only so many times a second, and what moves by itself (posed figures, loose models,
/// particles, all that is see-through) is drawn each frame over a copy of it; the picture is then left to be brought
/// to the screen only where it changed, under the interface (<see cref="Changed"/>).
/// </summary>
internal sealed unsafe class WorldPainter : IDisposable
{
    /// <summary>Each area costs a pass of the edge filter and one over the interface's quads.</summary>
    private const int MostAreas = 16;

    private readonly FrameBlock frame = new();
    private readonly PictureTextures pictures = new();
    private readonly SkyAndWater skyAndWater = new();
    private readonly ShadowMap shadows = new();
    private readonly EdgeSmoother smooth = new();
    private readonly KeptScenery kept = new();
    private readonly KeptScenery steady = new();
    private readonly StillViewPacer pacer = new();
    private readonly ScreenAreas changed = new(MostAreas);
    private ScreenAreas moved = new(MostAreas);
    private ScreenAreas movedBefore = new(MostAreas);
    private int sceneryBlobs;

    /// <summary>The step of the clouds' drift that the steady scenery's picture shows.</summary>
    private int skyKept = -1;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private DrawList? drawnLast;
    private int? paintedQuality;
    private bool warms;

    public WorldPainter() => (meshes, quads) = (new MeshPainter(pictures), new QuadPainter(pictures));

    /// <summary>
    /// After a still view was painted, where its picture differs from the last frame's: it waits to be brought to the
    /// screen there, or whole, by <see cref="End(Pixels, uint)"/> or <see cref="End()"/>.
    /// </summary>
    public ScreenAreas? Changed { get; private set; }

    /// <summary>Whether a still view keeps the part of its scenery that looks the same from frame to frame.</summary>
    public bool KeepsSteady { get; set; } = true;

    /// <summary>Draws the world, or where it shows nothing but the camera's background returns that colour instead.</summary>
    public Vector3? Paint(Camera camera)
    {
        var list = World.System<DrawList>();
        list.Build(camera);
        // A shader made in the middle of play stops it: those that the scene may need are made on its first frame,
        // while it fades in, and when the quality changes. The first scene of all is left to come up quickly.
        warms |=
            list != drawnLast && drawnLast is not null || paintedQuality is { } painted && painted != Screen.Quality;
        paintedQuality = Screen.Quality;
        ReleaseUnused(list);
        if (list.IsEmpty && camera.Background is { } flat)
            return Vector3.Transform(flat.Rgb(), list.Lighting.Grading);
        // On a dense screen the window has more pixels than its size says.
        var pixels = Gl.ViewportSize();
        frame.Fill(list, new Vector2(pixels.X, pixels.Y));
        meshes.Upload(list.Picked);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFaces);
        Gl.Disable(Gl.Blend);
        if (list.ShadowView is not null)
            shadows.Draw(list, meshes);
        smooth.Begin(pixels.X, pixels.Y, list.Quality.Smoothing);
        var rate = camera.StillFrameRate;
        // Water and the opening round the subject are drawn between the solids and what moves, so they end the keeping.
        var layers = rate > 0 && smooth.Target is not null && list.Waters.Count == 0 && list.Peephole is null;
        var whole = true;
        if (layers && pacer.ShowsAgain(camera.View, rate, Clock.RealTime) && kept.Holds(list, smooth.Target!))
        {
            kept.Restore(smooth.Target!);
            whole = false;
        }
        else
        {
            if (warms)
                Warm(list);
            warms = false;
            if (!layers)
                DrawSolids(list, camera.Background);
            else
            {
                DrawScenery(list, camera.Background);
                kept.Keep(list, smooth.Target!);
                pacer.Drawn(camera.View, Clock.RealTime);
            }
        }
        if (layers)
            DrawMoving(list);
        DrawSeeThrough(list);
        Changed = layers ? FindChanges(list, pixels, whole) : null;
        if (Changed is null)
            End();
        RestoreFlatDrawing();
        return null;
    }

    /// <summary>Brings the whole picture to the window.</summary>
    public void End()
    {
        Changed = null;
        smooth.End();
        RestoreFlatDrawing();
    }

    /// <summary>Whether the picture goes to the window through the edge filter, which can lay a sheet over it.</summary>
    public bool Filters => smooth.Filters;

    /// <summary>
    /// Brings an area of the picture to another framebuffer, which is bound and cut to that area, and lays a sheet of
    /// premultiplied colours over it if one is given and the picture is filtered.
    /// </summary>
    public void End(Pixels area, uint framebuffer, uint sheet = 0)
    {
        smooth.End(area, framebuffer, sheet);
        RestoreFlatDrawing();
    }

    /// <summary>Compiles one more shader for each item that is taken.</summary>
    public IEnumerable<GlProgram> Prepare() => smooth.Prepare().Concat(meshes.Prepare());

    /// <summary>Frees the meshes and pictures drawn so far, also when the next scene has no camera.</summary>
    public void Forget()
    {
        var list = World.System<DrawList>();
        list.DropStale();
        ReleaseUnused(list);
        pictures.Dispose();
        kept.Forget();
        steady.Forget();
        skyKept = -1;
        pacer.Forget();
        warms = true;
    }

    public void Dispose()
    {
        foreach (
            var part in (IDisposable[])[frame, pictures, skyAndWater, meshes, quads, shadows, smooth, kept, steady]
        )
            part.Dispose();
    }

    /// <summary>In the state that the solids are drawn in, for which the driver readies its code at the first draw.</summary>
    private void Warm(DrawList list)
    {
        var survey = SceneSurvey.Of(Stage.Current);
        meshes.Warm(list, survey);
        if (!survey.Water)
            return;
        // Water is drawn over what is solid, blended and leaving the depths as they are.
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFaces);
        skyAndWater.Warm(list, survey);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(1);
        Gl.Enable(Gl.CullFaces);
    }

    /// <summary>Leaves things as the library that draws the interface expects them.</summary>
    private static void RestoreFlatDrawing()
    {
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFaces);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.UseProgram(0);
    }

    /// <summary>What moves by itself, where it was in the last frame and where it is now; or the whole screen.</summary>
    private ScreenAreas FindChanges(DrawList list, Cell pixels, bool whole)
    {
        (moved, movedBefore) = (movedBefore, moved);
        moved.Begin(pixels);
        MovingAreas.AddTo(moved, list);
        changed.Begin(pixels);
        if (whole || movedBefore.Screen != pixels || list.SceneryBlobVertices != sceneryBlobs)
            changed.AddWhole();
        sceneryBlobs = list.SceneryBlobVertices;
        changed.Add(movedBefore);
        changed.Add(moved);
        return changed;
    }

    private void ReleaseUnused(DrawList list)
    {
        if (list != drawnLast)
            meshes.ReleaseAll();
        meshes.Release(list.Released);
        skyAndWater.Release(all: list != drawnLast);
        drawnLast = list;
    }

    private void DrawSolids(DrawList list, Engine.Color? background)
    {
        Clear(list, background);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
            if (!draw.Dissolves)
                meshes.DrawSurface(draw, list);
        DrawSky(list, background);
    }

    /// <summary>
    /// A still view's scenery alone. What looks the same from frame to frame is kept, while the view and the light
    /// stand, and drawn again only when they change; what stirs is drawn over a copy of it.
    /// </summary>
    private void DrawScenery(DrawList list, Engine.Color? background)
    {
        var (target, keeps) = (smooth.Target!, KeepsSteady && list.SplitsSteady);
        var mark = (long)list.SteadyVersion << 32 | (uint)frame.Version;
        // A sky without stars looks different only when its clouds step on, so it is kept with the steady scenery and
        // drawn over it again then. What stirs is drawn after it, where it comes in front.
        var keepsSky = keeps && background is null && list.View.SeesSky && list.Lighting.Mood.Stars == 0;
        if (keeps && steady.Holds(list, target, mark))
        {
            steady.Restore(target);
            if (keepsSky && skyKept != SkyAndWater.CloudStep)
            {
                DrawSteadySky(list, background);
                steady.Keep(list, target, mark);
            }
        }
        else
        {
            Clear(list, background);
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
                if (draw is { IsScenery: true, Dissolves: false } && !(keeps && draw.Stirs))
                    meshes.DrawSurface(draw, list);
            if (keepsSky)
                DrawSteadySky(list, background);
            if (keeps)
                steady.Keep(list, target, mark);
        }
        if (keeps)
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
                if (draw is { Stirs: true, Dissolves: false })
                    meshes.DrawSurface(draw, list);
        if (!keepsSky)
            DrawSky(list, background);
    }

    /// <summary>The sky in the steady scenery's picture, which is then ready for more solids to be drawn over it.</summary>
    private void DrawSteadySky(DrawList list, Engine.Color? background)
    {
        DrawSky(list, background);
        skyKept = SkyAndWater.CloudStep;
        Gl.Enable(Gl.CullFaces);
        Gl.DepthMask(1);
    }

    private static void Clear(DrawList list, Engine.Color? background) =>
        Gl.ClearTo(Vector3.Transform((background ?? list.Lighting.Fog).Rgb(), list.Lighting.Grading));

    private void DrawSky(DrawList list, Engine.Color? background)
    {
        Gl.Disable(Gl.CullFaces);
        Gl.DepthMask(0);
        if (background is null && list.View.SeesSky)
            skyAndWater.DrawSky(list);
    }

    /// <summary>The solids that were left out of the kept scenery, over it.</summary>
    private void DrawMoving(DrawList list)
    {
        Gl.Enable(Gl.CullFaces);
        Gl.DepthMask(1);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
            if (!draw.IsScenery)
                meshes.DrawSurface(draw, list);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFaces);
    }

    private void DrawSeeThrough(DrawList list)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // Before the water, which covers what of it lies under the surface.
        DrawDissolving(list);
        quads.Upload(list.Quads);
        quads.DrawBlobs(list);
        foreach (var (water, shores) in list.Waters)
            skyAndWater.DrawWater(water, shores, list);
        Gl.Enable(Gl.CullFaces);
        Gl.CullFace(Gl.Front);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Outlines))
            meshes.DrawOutline(draw, list);
        Gl.CullFace(Gl.Back);
        Gl.Disable(Gl.CullFaces);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(list.Blended))
            if (step.Mesh is { } mesh)
                DrawBlendedMesh(mesh, list);
            else
                quads.Draw(step, list);
    }

    /// <summary>
    /// Scenery in front of the camera's subject fades out around him, over all that is solid, so that he shows through
    /// its soft edges. Where it is still seen it keeps its depth, and what it covers of its own stays hidden.
    /// </summary>
    private void DrawDissolving(DrawList list)
    {
        Gl.Enable(Gl.CullFaces);
        Gl.DepthMask(1);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Opaque))
            if (draw.Dissolves)
                meshes.DrawSurface(draw, list);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFaces);
    }

    private void DrawBlendedMesh(in MeshDraw draw, DrawList list)
    {
        var additive = draw.Material.Shader == Shaders.Additive;
        Gl.Enable(Gl.CullFaces);
        Gl.DepthMask(additive ? (byte)0 : (byte)1);
        Gl.BlendFunc(Gl.One, additive ? Gl.One : Gl.OneMinusSourceAlpha);
        meshes.DrawSurface(draw, list);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFaces);
    }
}
