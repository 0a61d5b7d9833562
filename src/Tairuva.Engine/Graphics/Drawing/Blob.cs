namespace Tairuva.Engine;

/// <summary>The soft shadow on the ground beneath a model; <c>Across</c> and <c>Along</c> are its two radii.</summary>
internal readonly record struct Blob(Vector3 Centre, Vector3 Across, Vector3 Along)
{
    private const float Widest = 3.2f;
    private const float WidestContact = 1.1f;
    private const float HighestDrop = 8;
    private const float ProbeLift = 0.2f;
    private const float Lift = 0.04f;
    private static readonly Vector4 Shade = new(0.03f, 0.07f, 0.14f, 0.46f);

    /// <summary>The blob of a piece that stands on its own origin, or was given a radius.</summary>
    public static Blob? Under(SolidRenderer renderer, in MeshPiece piece)
    {
        var (box, asked) = (piece.Mesh.Bounds, (renderer as ModelRenderer)?.Blob);
        var size = box.Size;
        var stands = box.Min.Y > -0.3f * box.Max.Y && box.Min.Y < 0.1f && size.Y > 0.2f * MathF.Max(size.X, size.Z);
        if (asked is null ? !renderer.CastShadows || !stands : asked <= 0)
            return null;
        var mean = (size.X + size.Z) / 4;
        var radii = asked is { } radius
            ? new Vector2(radius)
            : Vector2.Min(new Vector2(Widest), (size.XZ() / 2 + new Vector2(mean)) * 0.62f);
        return new Blob(
            piece.Matrix.Translation,
            Vector3.TransformNormal(Vector3.UnitX * radii.X, piece.Matrix),
            Vector3.TransformNormal(Vector3.UnitZ * radii.Y, piece.Matrix)
        );
    }

    /// <summary>Keeps the blob of something that jumps or flies on the ground beneath it, fainter the higher it is.</summary>
    public void AddDroppedTo(QuadList quads, bool contactOnly)
    {
        if (quads.View.Orthographic)
        {
            AddTo(quads, contactOnly);
            return;
        }
        var ground = Physics.Raycast(Centre + Axes.Up * ProbeLift, -Axes.Up, HighestDrop);
        var height = ground is { } hit ? MathF.Max(0, Centre.Y - hit.Point.Y) : 0;
        new Blob(Centre - Axes.Up * height, Across.Flat(), Along.Flat()).AddTo(
            quads,
            contactOnly,
            1 - height / HighestDrop
        );
    }

    /// <summary>Where real shadows are drawn, only a small, faint blob is kept, to tie the model to the ground.</summary>
    public void AddTo(QuadList quads, bool contactOnly, float strength = 1)
    {
        var scale = contactOnly ? MathF.Min(0.95f, WidestContact / Across.Length()) : 1;
        var paint = quads.Paint(
            Shade with
            {
                W = Shade.W * strength * (contactOnly ? 0.55f : 1 / MathF.Max(1, MathF.Sqrt(Across.Length()))),
            },
            glow: 0,
            lit: false
        );
        var centre =
            Centre
            + Vector3.Cross(Along, Across).Normalized() * Lift * MathF.CopySign(1, Vector3.Cross(Along, Across).Y);
        quads.Add(centre, Across * scale, Along * scale, new Vector4(-1, -1, 1, 1), paint);
    }
}
