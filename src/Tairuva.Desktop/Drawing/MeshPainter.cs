/*
 * Turns each MeshDraw into a shader variant, its uniforms and one indexed draw. DrawSurface,
 * DrawShadow and DrawOutline choose the features and set their own uniforms, then end in Submit,
 * which sets matrix, pose and winding and uploads a mesh on its first use. Draws with a picked run
 * read one shared corner buffer, so Upload must have filled it before them. Prepare and Warm
 * compile variants ahead of their first real draw, and Release frees the buffers of the meshes it
 * is given.
 */
namespace Tairuva.Desktop;

/// <summary>Draws meshes: their surfaces, their shadows and their outlines.</summary>
internal sealed unsafe class MeshPainter(PictureTextures pictures) : IDisposable
{
    /// <summary>Without a graphics card, the other cores fill in one batch while this one prepares the next.</summary>
    private const int TrianglesPerBatch = 6000;

    private readonly ShaderFamily shaders = new("mesh");
    private readonly Dictionary<PackedMesh, GlMesh> uploaded = [];
    private readonly GlBuffer picked = new(Gl.ArrayBuffer);
    /// <summary>
    /// Has no attributes; it is there because a core profile context needs some vertex array bound
    /// for any draw.
    /// </summary>
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private int waitingTriangles;

    public void Upload(IndexList corners) => picked.Fill(corners.Items, Gl.StreamDraw);

    /// <summary>The shaders of the default quality, the commonest first.</summary>
    public IEnumerable<GlProgram> Prepare()
    {
        const ShaderFeatures Seen = ShaderFeatures.Shadows | ShaderFeatures.Graded;
        ShaderFeatures[] kinds =
        [
            ShaderFeatures.ByCorner,
            0,
            ShaderFeatures.ByCorner | ShaderFeatures.Skin,
            ShaderFeatures.ByCorner | ShaderFeatures.Dissolve,
            ShaderFeatures.ByCorner | ShaderFeatures.Skin | ShaderFeatures.Dissolve,
            ShaderFeatures.Dissolve,
        ];
        // Lazy: each shader compiles only as the caller steps to it, so the work can be spread
        // out. The last Prepend comes first, giving the skinned caster, the plain caster, then the
        // six kinds for each light feature.
        return SurfaceLighting
            .LightsUpTo(QualityLevel.MostLights)
            .SelectMany(_ => kinds, (light, kind) => Seen | light | kind)
            .Prepend(ShaderFeatures.Caster)
            .Prepend(ShaderFeatures.Caster | ShaderFeatures.Skin)
            .Select(features => shaders.Use(features));
    }

    /// <summary>Readies the shaders that the scene's surfaces may ask for, so that none is made in the middle of play.</summary>
    public void Warm(DrawList list, SceneSurvey survey)
    {
        var seen = SurfaceLighting.SeenIn(list);
        // Zero when the quality lights each pixel. The pairs below then hold the same variant
        // twice, and the second Warm finds it already compiled.
        var corner = list.Quality.LightsEachPixel ? 0 : ShaderFeatures.ByCorner;
        List<ShaderFeatures> dissolving = [];
        // The smaller limit wins: 9 lamps at 4 lights per mesh need only the variants up to 4.
        foreach (var lights in SurfaceLighting.LightsUpTo(Math.Min(survey.Lamps, list.Quality.LightsPerMesh)))
        {
            dissolving.AddRange([
                seen | lights | ShaderFeatures.Dissolve | corner,
                seen | lights | ShaderFeatures.Dissolve,
            ]);
            foreach (var kind in (ShaderFeatures[])[corner, 0])
                shaders.Warm(seen | lights | kind, noVertices);
            if (survey.Skins)
                shaders.Warm(seen | lights | ShaderFeatures.Skin | corner, noVertices);
            if (survey.Giants)
                dissolving.Add(seen | lights | ShaderFeatures.Skin | ShaderFeatures.Dissolve | corner);
            if (survey.Pictures)
            {
                shaders.Warm(seen | lights | ShaderFeatures.Picture, noVertices);
                dissolving.Add(seen | lights | ShaderFeatures.Picture | ShaderFeatures.Dissolve);
            }
        }
        // What dissolves is drawn blended, over the rest.
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // Rehearse, unlike Warm, draws even if the variant is already compiled, so that the driver
        // also meets it with blending on.
        foreach (var features in dissolving)
            shaders.Rehearse(features, noVertices);
        Gl.Disable(Gl.Blend);
        // DrawOutline adds no feature of the list's but Graded, so the others are masked out here;
        // otherwise the variants warmed would not be the ones it asks for.
        if (survey.Outlines)
            foreach (
                var kind in (ShaderFeatures[])[ShaderFeatures.Outline, ShaderFeatures.Outline | ShaderFeatures.Skin]
            )
                shaders.Warm((seen & ShaderFeatures.Graded) | kind, noVertices);
    }

    public void DrawSurface(in MeshDraw draw, DrawList list)
    {
        var material = draw.Material;
        // These flags are the key of the variant. A fine, skinned, dissolving mesh without a
        // picture, lit by corner, gives 1 + 4096 + 16 = 4113 before the lighting's own flags.
        var features =
            SkinOf(draw)
            | (draw.IsFine && !list.Quality.LightsEachPixel && material.Picture is null ? ShaderFeatures.ByCorner : 0)
            | (draw.Dissolves ? ShaderFeatures.Dissolve : 0)
            | (material.Picture is null ? 0 : ShaderFeatures.Picture);
        if (material.Picture is { } picture)
            pictures.For(picture).Bind(TextureSlot.Picture);
        var program = SurfaceLighting.Use(shaders, features, list, draw.Bounds);
        var (tint, additive) = (material.Color * draw.Tint, material.Shader == Shaders.Additive);
        // Only additive and transparent materials use the tint's alpha; the rest count as 1. With
        // an alpha of 0.4, transparent sends 0.4, additive -0.4 and unlit -1.
        var opacity = additive || material.Shader == Shaders.Transparent ? Maths.Clamp01(tint.A) : 1;
        // The shader reads a negative opacity as unlit.
        program.Set(
            Uniform.Tint,
            new Vector4(tint.Rgb(), additive || material.Shader == Shaders.Unlit ? -opacity : opacity)
        );
        program.Set(Uniform.Emission, new Vector4(material.Emission.Rgb(), material.Shader == Shaders.Toon ? 1 : 0));
        // Sends the face's corner and the reciprocal of its size: a face 4 wide sends 0.25.
        if (material.Picture is not null)
            program.Set(
                Uniform.Face,
                new Vector4(draw.Face.Min.X, draw.Face.Min.Y, 1 / draw.Face.Size.X, 1 / draw.Face.Size.Y)
            );
        Submit(program, draw);
    }

    public void DrawShadow(in MeshDraw draw) => Submit(shaders.Use(SkinOf(draw) | ShaderFeatures.Caster), draw);

    public void DrawOutline(in MeshDraw draw, DrawList list)
    {
        var program = shaders.Use(SkinOf(draw) | ShaderFeatures.Outline, list);
        program.Set(Uniform.Outline, draw.Material.Outline.ToVector());
        // For outlines, Face carries the width, repeated in all four components, instead of a
        // picture's area.
        program.Set(Uniform.Face, new Vector4(draw.Material.OutlinePixels(list.View.Size.Y)));
        Submit(program, draw);
    }

    /// <summary>
    /// Meshes that were never uploaded are skipped. The caller's list is emptied, so it can be used
    /// again to collect the next ones.
    /// </summary>
    public void Release(List<PackedMesh> meshes)
    {
        foreach (var mesh in meshes)
            if (uploaded.Remove(mesh, out var buffers))
                buffers.Dispose();
        meshes.Clear();
    }

    /// <summary>
    /// Passes a copy of the keys, since Release removes entries as it goes and clears the list it
    /// is given.
    /// </summary>
    public void ReleaseAll() => Release([.. uploaded.Keys]);

    /// <summary>
    /// The picture textures were handed in and are shared, so they are not disposed here.
    /// </summary>
    public void Dispose()
    {
        ReleaseAll();
        shaders.Dispose();
        picked.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }

    private static ShaderFeatures SkinOf(in MeshDraw draw) => draw.Skeleton is null ? 0 : ShaderFeatures.Skin;

    private static void SetPose(GlProgram program, Matrix4x4[] pose)
    {
        Span<Vector4> columns = stackalloc Vector4[pose.Length * 3];
        for (var i = 0; i < pose.Length; i++)
        {
            // Transposing moves the translation from the fourth row into the W of the first three.
            // The row left out is always 0, 0, 0, 1 for an affine bone, so three vectors are
            // enough.
            var bone = Matrix4x4.Transpose(pose[i]);
            (columns[i * 3], columns[i * 3 + 1], columns[i * 3 + 2]) = (bone.X, bone.Y, bone.Z);
        }
        program.Set(Uniform.Bones, columns);
    }

    /// <summary>
    /// The program must already be in use, as the uniforms set here go to the current one.
    /// </summary>
    private void Submit(GlProgram program, in MeshDraw draw)
    {
        program.Set(Uniform.Model, draw.Matrix);
        if (draw.Skeleton is { } skeleton)
            SetPose(program, skeleton.Pose());
        // The world is left-handed, so front faces wind clockwise on the screen.
        Gl.FrontFace(draw.Matrix.Mirrors() ? Gl.CounterClockwise : Gl.Clockwise);
        if (!uploaded.TryGetValue(draw.Mesh, out var buffers))
            uploaded[draw.Mesh] = buffers = new GlMesh(draw.Mesh);
        // First and count refer to the corners last given to Upload; without a run, the mesh draws
        // all its own indices.
        if (draw.Picked is var (first, count))
            buffers.Draw(picked, first, count);
        else
            buffers.Draw();
        // The count carries over between draws of every kind. Three draws of 2500 triangles reach
        // 7500 at the third, which flushes and starts again from 0. With a graphics card nothing
        // is counted.
        if (Gl.IsSoftware && (waitingTriangles += draw.Triangles) > TrianglesPerBatch)
        {
            waitingTriangles = 0;
            Gl.Flush();
        }
    }
}
