namespace Tairuva.Engine;

/// <summary>Some faces and bones of a model in the making.</summary>
internal sealed class Piece
{
    private const float SamePoint = 1e-12f;

    public List<Face> Faces { get; } = [];
    public List<Bone> Bones { get; } = [];

    public IEnumerable<Knot> Knots => Faces.SelectMany(face => face.Knots).Distinct();

    /// <summary>Adds a face without its repeated corners; nothing when no area is left.</summary>
    public void AddFace(Knot[] corners, int row = 0, int column = 0)
    {
        Knot[] distinct = [.. corners.Where((knot, i) => !Coincide(knot, corners[(i + 1) % corners.Length]))];
        if (distinct.Length >= 3)
            Faces.Add(new Face(distinct) { Row = row, Column = column });
    }

    /// <summary>Joins each row of points to the next. Rows of a closed shape wrap round.</summary>
    public void AddRows(IReadOnlyList<Knot[]> rows, bool closed, int rowsPerBand = 1)
    {
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var (low, high) = (rows[row], rows[row + 1]);
            for (var i = 0; i < low.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % low.Length;
                AddFace([low[i], low[next], high[next], high[i]], row / rowsPerBand, i);
            }
        }
    }

    public void Add(Piece other)
    {
        Faces.AddRange(other.Faces);
        foreach (var bone in other.Bones)
            AddBone(bone);
    }

    public void AddBone(Bone bone)
    {
        if (!Bones.Exists(known => known.Name == bone.Name))
            Bones.Add(bone);
    }

    /// <summary>The least and the greatest measure among the piece's points.</summary>
    public (float Low, float High) Extent(Func<Vector3, float> measure) =>
        Faces.Count == 0 ? (0, 0) : (Knots.Min(k => measure(k.Position)), Knots.Max(k => measure(k.Position)));

    public void Deform(Func<Vector3, Vector3> move)
    {
        foreach (var knot in Knots)
        {
            knot.Position = move(knot.Position);
            if (knot.Puff > 0)
                knot.Heart = move(knot.Heart);
        }
        for (var i = 0; i < Bones.Count; i++)
            Bones[i] = Bones[i] with { Position = move(Bones[i].Position) };
    }

    public void Transform(Matrix4x4 matrix)
    {
        if (matrix.IsIdentity)
            return;
        Deform(point => Vector3.Transform(point, matrix));
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var knot in Knots)
            knot.Normal = Vector3.TransformNormal(knot.Normal, forNormals).Normalized();
        if (matrix.GetDeterminant() < 0)
            Faces.ForEach(face => face.Flip());
    }

    /// <summary>A reflected copy, which follows the bones of the other side when the reflection is across X.</summary>
    public Piece Mirrored(Vector3 scale)
    {
        var copies = Knots.ToDictionary(knot => knot, knot => knot.Copy());
        if (scale.X < 0)
            foreach (var copy in copies.Values)
                copy.Chain = copy.Chain?.Mirrored();
        var mirrored = new Piece();
        foreach (var face in Faces)
            mirrored.Faces.Add(face with { Knots = [.. face.Knots.Select(k => copies[k])], Colors = [.. face.Colors] });
        mirrored.Transform(Matrix4x4.CreateScale(scale));
        return mirrored;
    }

    /// <summary>Gives each point of a solid the mean direction of the faces round it.</summary>
    public void FindNormals()
    {
        var sums = new Dictionary<Knot, Vector3>();
        foreach (var face in Faces.Where(face => face.Kind == FaceKind.Solid))
        {
            var normal = face.Normal;
            foreach (var knot in face.Knots)
                sums[knot] = sums.GetValueOrDefault(knot) + normal;
        }
        foreach (var (knot, sum) in sums)
            knot.Normal = sum.Normalized();
    }

    private static bool Coincide(Knot a, Knot b) => Vector3.DistanceSquared(a.Position, b.Position) < SamePoint;
}
