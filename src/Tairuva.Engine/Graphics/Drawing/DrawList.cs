namespace Tairuva.Engine;

/// <summary>What is in view, culled and in drawing order. Building it changes nothing that the game can see.</summary>
public sealed class DrawList : WorldSystem
{
    private const float SwayMargin = 0.3f;
    private const float GroundRank = 10_000;
    private const float FarAway = 100_000;

    /// <summary>No triangle of a model up to this size is large enough to need light worked out for each pixel.</summary>
    private const float LargestFineModel = 4;

    /// <summary>A posed figure drawn shorter than this share of the view's height is drawn in its coarse form.</summary>
    private const float SmallFigure = 1 / 6f;

    /// <summary>Things up to this height that move may be carried by the subject, and so never dissolve.</summary>
    private const float TallestProp = 3;

    private readonly Frustum frustum = new();
    private readonly Frustum sunFrustum = new();
    private readonly SunView sunView = new();
    private readonly BlendedQueue blended = new();
    private readonly IndexList[] sieved;
    private readonly List<(Chunk Chunk, MeshDraw Draw)> inView = [];
    private readonly StirredPlaces stirred = new();
    private readonly SceneryChunks scenery;
    private readonly MeshCache meshes;
    private SceneObject? subject;
    private float groundLevel;
    private int quality;
    private bool packsAhead = true;
    private bool splits;

    public DrawList()
    {
        (scenery, meshes) = (new SceneryChunks(Released), new MeshCache(Released));
        // Only a still view splits off what stirs.
        sieved = [Picked, new(), new(1 << 10), new(1 << 10)];
    }

    public View View { get; private set; }
    public QualityLevel Quality { get; private set; } = null!;
    public FrameLighting Lighting { get; } = new();
    public Peephole? Peephole { get; private set; }

    /// <summary>The view from the sun, when shadows come from a map.</summary>
    public View? ShadowView { get; private set; }

    /// <summary>The chunks that cast shadows: the same for as long as the shadow view and <see cref="CastersVersion"/> are.</summary>
    public List<MeshDraw> StillCasters { get; } = [];
    public int SceneryVersion => scenery.Version;
    public int CastersVersion => scenery.CastersVersion;

    /// <summary>
    /// Under a camera with a still frame rate, the scenery that looks the same from frame to frame, while the view,
    /// the light and this stand, is drawn apart from what <see cref="MeshDraw.Stirs"/>.
    /// </summary>
    public int SteadyVersion => stirred.Version;

    /// <summary>Whether the scenery that <see cref="MeshDraw.Stirs"/> is told apart from the rest in this frame.</summary>
    public bool SplitsSteady => splits;
    public List<MeshDraw> MovingCasters { get; } = [];

    /// <summary>From front to back.</summary>
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>The corners of the scenery's triangles that can be seen.</summary>
    public IndexList Picked { get; } = new();

    public List<MeshDraw> Outlines { get; } = [];
    public List<(Water Water, ShoreMap Shores)> Waters { get; } = [];

    /// <summary>From back to front.</summary>
    public List<BlendedDraw> Blended { get; } = [];
    public QuadList Quads { get; } = new();

    /// <summary>How many of the quads' first vertices are shadow blobs.</summary>
    public int BlobVertices { get; private set; }

    /// <summary>How many of those are the blobs of the merged scenery, which stand while it does.</summary>
    public int SceneryBlobVertices { get; private set; }

    /// <summary>Meshes that will not be drawn again. Whoever holds their buffers frees them and empties this list.</summary>
    public List<PackedMesh> Released { get; } = [];

    public int Triangles => Opaque.Sum(draw => draw.Triangles);

    /// <summary>Nothing is in view: the picture is the camera's background alone.</summary>
    public bool IsEmpty => Opaque.Count == 0 && Blended.Count == 0 && Waters.Count == 0 && Quads.Vertices.Length == 0;

    public void Build(Camera camera)
    {
        var stage = Stage.Current;
        Begin(camera, stage);
        scenery.Update(stage.Renderers);
        if (packsAhead)
            PackAhead(stage);
        foreach (var chunk in scenery.Chunks)
            AddChunk(chunk);
        SceneryBlobVertices = Quads.Vertices.Length;
        foreach (var renderer in stage.Renderers)
            if (renderer.Merge != MergeState.Merged)
                AddLoose(renderer);
        BlobVertices = Quads.Vertices.Length;
        // What moves is known by now, and so where its shadow may fall on the scenery.
        if (splits)
            stirred.Gather(Lighting, ShadowView, MovingCasters, Quality.ShadowMapSize);
        foreach (var (chunk, draw) in inView)
            AddVisibleTriangles(chunk, draw);
        inView.Clear();
        foreach (var water in stage.Waters)
            if (frustum.Sees(water.Bounds))
                Waters.Add((water, water.Shores ??= new ShoreMap(water, stage.Renderers)));
        foreach (var effect in stage.Effects)
            if (effect.Reach is { } reach && frustum.Sees(reach))
                blended.Add(effect, effect.Order, View.Depth(effect.Position));
        Opaque.Sort();
        blended.Drain(Quads, Blended);
    }

    /// <summary>Lets go of the scenery that has gone, and of the meshes of the last frame.</summary>
    public void DropStale()
    {
        scenery.DropChanged();
        meshes.Clear();
        Clear();
        packsAhead = true;
    }

    private void Begin(Camera camera, Stage stage)
    {
        (View, Quality, quality) = (camera.View, QualityLevel.Current, Screen.Quality);
        // Nothing shows through full fog, so the view ends there.
        frustum.Set(
            View with
            {
                Far = Math.Clamp(Atmosphere.Current.FogEnd, View.Near + 1, MathF.Max(View.Far, View.Near + 1)),
            }
        );
        subject = camera.Subject;
        Vector3? feet =
            subject?.Position is { } seen && frustum.Sees(Bounds.Around(seen, new Vector3(TallestProp))) ? seen : null;
        var focus = feet ?? GroundAhead();
        groundLevel = focus.Y;
        Peephole = feet is not null && !View.Orthographic ? new Peephole(View.Eye, focus) : null;
        Lighting.Gather(stage, frustum, focus);
        // Drifting shade changes all that the sun reaches.
        splits = camera.StillFrameRate > 0 && Lighting.Mood.Dapple == 0;
        ShadowView = Quality.ShadowMapSize > 0 ? sunView.Fit(View, focus, Lighting.ToSun, Quality.ShadowMapSize) : null;
        if (ShadowView is { } sun)
            sunFrustum.Set(sun);
        meshes.NextFrame();
        Quads.Begin(View, Lighting.Level);
        Clear();
    }

    private void Clear()
    {
        StillCasters.Clear();
        MovingCasters.Clear();
        Opaque.Clear();
        Picked.Clear();
        Outlines.Clear();
        Waters.Clear();
        Blended.Clear();
    }

    /// <summary>What a camera without a subject is taken to look at.</summary>
    private Vector3 GroundAhead()
    {
        const float Farthest = 30;
        var (eye, forward) = (View.Eye, View.Forward);
        if (View.Orthographic)
            return eye + forward * (MathF.Abs(forward.Y) < 0.1f ? MathF.Abs(eye.Z) : -eye.Y / forward.Y);
        if (
            Physics.Raycast(eye, forward, View.Far) is { Normal.Y: > 0.7f } ground
            && (ground.Distance < Farthest || forward.Y < -0.4f)
        )
            return ground.Point;
        var distance = -eye.Y / forward.Y;
        var ahead = eye + forward * (distance > 0 ? MathF.Min(distance, Farthest) : Farthest);
        return ahead with { Y = MathF.Min(ahead.Y, MathF.Max(0, eye.Y - Farthest)) };
    }

    private void AddChunk(Chunk chunk)
    {
        var box = chunk.Bounds.Grown(SwayMargin);
        var casts = chunk.Kind == ChunkKind.Standing && IsInShadowView(box);
        var distance = View.Orthographic ? 0 : box.DistanceTo(View.Eye);
        var seen = frustum.Sees(box) && (chunk.Kind != ChunkKind.Detail || distance < Quality.DetailDistance);
        if (!casts && !seen)
            return;
        var draw = new MeshDraw(chunk.Mesh, Matrix4x4.Identity, Material.Default, box)
        {
            Dissolves = chunk.Dissolves && Hides(chunk.Bounds),
            Rank = distance + (chunk.Kind == ChunkKind.Ground ? GroundRank : 0),
        };
        if (casts)
            StillCasters.Add(draw);
        if (!seen)
            return;
        inView.Add((chunk, draw));
        if (distance < Quality.DetailDistance)
            foreach (var (source, blob) in chunk.Blobs)
                if (!source.IsErased)
                    blob.AddTo(Quads, contactOnly: ShadowView is not null);
    }

    private void AddVisibleTriangles(Chunk chunk, in MeshDraw draw)
    {
        var first = Picked.Count;
        var eye = View.Orthographic ? View.Eye - View.Forward * FarAway : View.Eye;
        foreach (var corners in sieved.AsSpan(1))
            corners.Clear();
        chunk.Sieve.Pick(
            chunk.Mesh.Indices,
            eye,
            frustum.Sides,
            sieved,
            chunk.TrianglesShown[quality],
            splits,
            splits && stirred.Touches(draw.Bounds) ? stirred : null
        );
        if (Picked.Count > first)
            Opaque.Add(draw with { Picked = (first, Picked.Count - first), IsFine = true });
        var large = draw with { Rank = draw.Rank + GroundRank / 2 };
        AddPicked(sieved[1], large);
        AddPicked(sieved[2], draw with { IsFine = true, Stirs = true });
        AddPicked(sieved[3], large with { Stirs = true });
    }

    private void AddPicked(IndexList corners, in MeshDraw draw)
    {
        if (corners.Count == 0)
            return;
        Opaque.Add(draw with { Picked = (Picked.Count, corners.Count) });
        Picked.Add(corners.Items);
    }

    private void AddLoose(Renderer renderer)
    {
        if (renderer is Scenery scenery && scenery.LeastQuality > quality)
            return;
        if (renderer is SolidRenderer solid)
            for (var i = 0; i < solid.PieceCount; i++)
                AddPiece(solid, solid.Piece(i) with { Matrix = solid.Piece(i).Matrix * solid.Owner.Matrix });
        else if (renderer is SpriteRenderer { Picture: not null } sprite && sprite.Bounds is var box)
            if (frustum.Sees(sprite.FacesCamera ? box.Grown(box.Size.Length()) : box))
                blended.Add(sprite, sprite.Order, View.Depth(sprite.Position));
    }

    /// <summary>
    /// Packs the meshes of all that stands in a scene as it comes up, and maps the shores of its waters, so that what
    /// comes into view later as the hero walks on is drawn without being prepared in the middle of play.
    /// </summary>
    private void PackAhead(Stage stage)
    {
        packsAhead = false;
        foreach (var water in stage.Waters)
            water.Shores ??= new ShoreMap(water, stage.Renderers);
        foreach (var renderer in stage.Renderers)
        {
            if (
                renderer is not SolidRenderer solid
                || renderer.Merge == MergeState.Merged
                || renderer is Scenery scenery && scenery.LeastQuality > quality
            )
                continue;
            var material = solid.SharedMaterial;
            for (var i = 0; i < solid.PieceCount; i++)
            {
                meshes.Get(solid.Piece(i).Mesh, material.Swaps);
                if (material.Outline.A > 0)
                    meshes.Get(solid.Piece(i).Mesh, null, hull: true);
            }
        }
    }

    private void AddPiece(SolidRenderer renderer, in MeshPiece piece)
    {
        var (material, skeleton) = (renderer.SharedMaterial, (renderer as ModelRenderer)?.Skeleton);
        var rest = piece.Mesh.Bounds.Transformed(piece.Matrix);
        // A pose may reach well beyond the box of the model at rest.
        var box = rest.Grown(skeleton is null ? SwayMargin : rest.Size.Length() * 0.6f);
        var (seen, casts) = (
            frustum.Sees(box),
            renderer.CastShadows
                && material.Shader != Shaders.Additive
                && IsInShadowView(box)
                && frustum.Sees(WithShadow(box))
        );
        if (!seen && !casts)
            return;
        // A posed figure's shadow never shows its finest edges, nor does the figure itself when it is drawn small.
        var small = skeleton is not null && IsSmall(renderer, rest);
        var coarse = small ? Coarse(piece.Mesh, material) : null;
        var draw = new MeshDraw(coarse?.Mesh ?? meshes.Get(piece.Mesh, material.Swaps), piece.Matrix, material, box)
        {
            Tint = piece.Tint,
            Face = piece.Mesh.Bounds,
            Skeleton = skeleton,
            Rest = skeleton is null ? null : piece.Mesh,
            IsFine = skeleton is not null || box.Size.Length() < LargestFineModel,
            Dissolves =
                renderer.Dissolves && (skeleton is null || renderer.IsGiant) && box.Size.Y > TallestProp && Hides(box),
            Rank = box.DistanceTo(View.Eye),
        };
        if (casts)
            MovingCasters.Add(
                skeleton is not null && Shadow(piece.Mesh, small) is { } shadow ? draw with { Mesh = shadow } : draw
            );
        if (!seen)
            return;
        if (draw.Mesh.IsTranslucent || material.Shader is Shaders.Transparent or Shaders.Additive)
            blended.Add(draw, View.Depth(piece.Matrix.Translation));
        else
            Opaque.Add(draw);
        if (material.Outline.A > 0)
            Outlines.Add(draw with { Mesh = coarse?.Hull ?? meshes.Get(piece.Mesh, null, hull: true) });
        if (material.Shader != Shaders.Additive && Blob.Under(renderer, piece) is { } blob)
            blob.AddDroppedTo(Quads, contactOnly: ShadowView is not null);
    }

    /// <summary>A mesh's coarse form and that of its outline, once they are made and packed, which is done away from play.</summary>
    private (PackedMesh Mesh, PackedMesh? Hull)? Coarse(Mesh mesh, Material material)
    {
        if (mesh.CoarseForm is not { } coarse || meshes.GetPacked(coarse, material.Swaps) is not { } packed)
            return null;
        if (material.Outline.A == 0)
            return (packed, null);
        return meshes.GetPacked(coarse, null, hull: true) is { } hull ? (packed, hull) : null;
    }

    /// <summary>
    /// A posed figure's shadow form once it is made and packed, away from play: a figure drawn small casts the coarser
    /// one, or the other until that is ready.
    /// </summary>
    private PackedMesh? Shadow(Mesh mesh, bool small) =>
        (small && mesh.SmallShadowForm is { } far ? meshes.GetPacked(far, null) : null)
        ?? (mesh.ShadowForm is { } cast ? meshes.GetPacked(cast, null) : null);

    /// <summary>Whether a posed figure is drawn so small that its coarse form looks the same. Never the camera's subject.</summary>
    private bool IsSmall(Renderer renderer, in Bounds rest) =>
        (subject is null || !renderer.Owner.IsWithin(subject))
        && rest.Size.Y < SmallFigure * 2 * View.HalfHeightAt(MathF.Max(View.Depth(rest.Center), View.Near));

    private Bounds WithShadow(in Bounds box)
    {
        var fall = -Lighting.ToSun / Lighting.ToSun.Y * MathF.Max(box.Size.Y, box.Max.Y - groundLevel);
        return box.Including(box.Min + fall).Including(box.Max + fall);
    }

    private bool IsInShadowView(in Bounds box) => ShadowView is not null && sunFrustum.Sees(box);

    private bool Hides(in Bounds box) => Peephole is { } hole && hole.Touches(box);
}
