using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tairuva.Engine;

/// <summary>
/// Picks the triangles of a chunk that face the eye and lie in view. Without a graphics card, a triangle costs a
/// hundred times more to hand over than to test here.
/// </summary>
internal sealed class TriangleSieve
{
    private const int Lanes = 4;

    /// <summary>Within a triangle of this radius, light and fog can be worked out at the corners alone.</summary>
    private const float LargestSmall = 1.6f;

    /// <summary>Lamps make no difference to what shines by itself.</summary>
    private const float LargestGlowing = 4;

    /// <summary>How far a strong wind moves a leaf's tip.</summary>
    private const float SwayReach = 0.3f;

    private readonly Block[] blocks;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TriangleSieve(PackedMesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        blocks = new Block[(indices.Length / 3 + Lanes - 1) / Lanes];
        for (var i = 0; i < indices.Length / 3; i++)
        {
            var (a, b, c) = (vertices[indices[i * 3]], vertices[indices[i * 3 + 1]], vertices[indices[i * 3 + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (normal.LengthSquared() == 0)
                continue;
            var centre = (a.Position + b.Position + c.Position) / 3;
            var radius = MathF.Max(
                (a.Position - centre).Length(),
                MathF.Max((b.Position - centre).Length(), (c.Position - centre).Length())
            );
            var (least, most) = (
                MathF.Min(a.Sway, MathF.Min(b.Sway, c.Sway)),
                MathF.Max(a.Sway, MathF.Max(b.Sway, c.Sway))
            );
            // The wind may turn a leaf's back to the eye.
            var turn = SwayReach * (most + (most - least) / (2 * radius));
            blocks[i / Lanes]
                .Set(
                    i % Lanes,
                    centre,
                    radius + most * SwayReach,
                    Vector3.Normalize(normal),
                    turn,
                    radius > (a.Glows && b.Glows && c.Glows ? LargestGlowing : LargestSmall),
                    most > 0
                );
        }
    }

    public void Erase(int firstCorner, int corners)
    {
        for (var i = firstCorner / 3; i < (firstCorner + corners) / 3; i++)
            blocks[i / Lanes].Set(i % Lanes, default, 0, default, 0, false, false);
    }

    /// <summary>
    /// Adds the corners of the small and of the large triangles, among the first so many, that can be seen. When they
    /// are <paramref name="split"/>, those that sway, or reach into the <paramref name="stirred"/> places, go to the two
    /// lists after those, small and large, so that the rest can be kept drawn from frame to frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pick(
        ReadOnlySpan<int> indices,
        Vector3 eye,
        ReadOnlySpan<Vector4> sides,
        ReadOnlySpan<IndexList> into,
        int triangles,
        bool split,
        StirredPlaces? stirred
    )
    {
        for (var i = 0; i < (triangles + Lanes - 1) / Lanes; i++)
        {
            ref readonly var block = ref blocks[i];
            var (x, y, z) = (
                Vector128.Create(eye.X) - block.X,
                Vector128.Create(eye.Y) - block.Y,
                Vector128.Create(eye.Z) - block.Z
            );
            var facing =
                x * block.NormalX
                + y * block.NormalY
                + z * block.NormalZ
                + block.Turn * Vector128.Sqrt(x * x + y * y + z * z);
            var seen = Vector128.GreaterThan(facing, Vector128<float>.Zero);
            foreach (var side in sides)
                seen &= Vector128.GreaterThan(
                    block.X * side.X + block.Y * side.Y + block.Z * side.Z + block.Radius,
                    Vector128.Create(-side.W)
                );
            var lanes = seen.ExtractMostSignificantBits() & (1u << Math.Min(Lanes, triangles - i * Lanes)) - 1;
            if (lanes == 0)
                continue;
            var moves =
                !split ? 0
                : stirred is null ? (uint)block.Sways
                : (uint)block.Sways
                    | stirred.Reached(block.X, block.Y, block.Z, block.Radius).ExtractMostSignificantBits();
            for (; lanes != 0; lanes &= lanes - 1)
            {
                var lane = BitOperations.TrailingZeroCount(lanes);
                into[(int)(block.Large >> lane & 1) | (int)(moves >> lane & 1) << 1]
                    .Add(indices.Slice((i * Lanes + lane) * 3, 3));
            }
        }
    }

    /// <summary>Four triangles side by side. A lane that was never set faces nowhere.</summary>
    private struct Block
    {
        public Vector128<float> X,
            Y,
            Z,
            Radius,
            NormalX,
            NormalY,
            NormalZ,
            Turn;
        public int Large;
        public int Sways;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Set(int lane, Vector3 centre, float radius, Vector3 normal, float turn, bool isLarge, bool sways)
        {
            (X, Y, Z) = (X.WithElement(lane, centre.X), Y.WithElement(lane, centre.Y), Z.WithElement(lane, centre.Z));
            (NormalX, NormalY, NormalZ) = (
                NormalX.WithElement(lane, normal.X),
                NormalY.WithElement(lane, normal.Y),
                NormalZ.WithElement(lane, normal.Z)
            );
            (Radius, Turn) = (Radius.WithElement(lane, radius), Turn.WithElement(lane, turn));
            Large |= isLarge ? 1 << lane : 0;
            Sways |= sways ? 1 << lane : 0;
        }
    }
}
