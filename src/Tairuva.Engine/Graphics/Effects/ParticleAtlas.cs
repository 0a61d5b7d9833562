namespace Tairuva.Engine;

/// <summary>The picture that holds every particle shape, side by side.</summary>
public static class ParticleAtlas
{
    private const int CellSize = 64;
    private const int Columns = 4;
    public const int Size = CellSize * Columns;

    /// <summary>Premultiplied RGBA, bottom row first.</summary>
    public static readonly byte[] Pixels = Paint();

    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        foreach (var shape in Enum.GetValues<ParticleShape>())
            for (var i = 0; i < CellSize * CellSize; i++)
            {
                var (x, y) = (i % CellSize, i / CellSize);
                var (cover, shade) = Sample(shape, (x + 0.5f) / CellSize * 2 - 1, (y + 0.5f) / CellSize * 2 - 1);
                var at = (((int)shape / Columns * CellSize + y) * Size + (int)shape % Columns * CellSize + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = (byte)(255 * cover * Math.Clamp(shade, 0, 1));
                pixels[at + 3] = (byte)(255 * cover);
            }
        return pixels;
    }

    /// <summary>Where a shape lies in the picture: left, bottom, right, top.</summary>
    internal static Vector4 Cell(ParticleShape shape)
    {
        var (column, row) = ((int)shape % Columns, (int)shape / Columns);
        return new Vector4(column, row, column + 1, row + 1) / Columns;
    }

    private static (float Cover, float Shade) Sample(ParticleShape shape, float x, float y)
    {
        var (radius, side) = (MathF.Sqrt(x * x + y * y), MathF.Abs(x));
        return shape switch
        {
            ParticleShape.Soft => (MathF.Pow(Inside(radius, 0.97f, 0.97f), 1.6f), 1),
            ParticleShape.Disc => (Inside(radius, 0.95f, 0.1f), 1),
            ParticleShape.Puff => (
                Inside(radius, 0.82f + 0.13f * MathF.Abs(MathF.Sin(MathF.Atan2(y, x) * 2.5f + 0.8f)), 0.3f),
                0.9f + 0.16f * y
            ),
            ParticleShape.Flame => (Inside(Tear(x + 0.14f * (y + 0.4f) * MathF.Sin(y * 4), y), 0.95f, 0.3f), 1),
            ParticleShape.Star => (
                Inside(MathF.Sqrt(side) + MathF.Sqrt(MathF.Abs(y)), 1.05f, 0.25f) * Inside(radius, 0.97f, 0.1f),
                1
            ),
            ParticleShape.Leaf => (Inside(side + 0.58f * y * y, 0.52f, 0.07f), x < 0 ? 0.8f : 1),
            ParticleShape.Ring => (Inside(MathF.Abs(radius - 0.84f), 0.12f, 0.1f), 1),
            ParticleShape.Chip => (
                Inside(MathF.Max(MathF.Abs(x + 0.3f * y) * 1.3f + 0.3f * y, MathF.Abs(y - 0.2f * x)), 0.75f, 0.06f),
                x + y < 0 ? 0.75f : 1
            ),
            ParticleShape.Drop => (Inside(Tear(x, -y), 0.95f, 0.1f), 0.92f + 0.2f * y),
            ParticleShape.Heart => (
                Inside(new Vector2(x, y * 1.15f + 0.28f - 0.62f * MathF.Sqrt(side)).Length(), 0.8f, 0.08f),
                1
            ),
            ParticleShape.Beam => (Inside(side, 0.97f, 0.9f) * Inside(MathF.Abs(y), 0.97f, 0.8f), 1),
            ParticleShape.Wings => (
                MathF.Max(
                    Inside(new Vector2(side - 0.5f, y - 0.6f * side + 0.05f).Length(), 0.47f, 0.06f),
                    Inside(new Vector2(side - 0.34f, y + 0.42f).Length(), 0.36f, 0.06f)
                ),
                side < 0.09f || radius > 0.86f ? 0.3f : 1
            ),
            _ => (Inside(radius, 0.97f, 0.6f), 1),
        };
    }

    /// <summary>A distance from the middle whose level lines are round below and pointed above.</summary>
    private static float Tear(float x, float y) => new Vector2(x / (0.62f * MathF.Pow(1.001f - y, 0.6f)), y).Length();

    private static float Inside(float distance, float edge, float softness)
    {
        var share = Math.Clamp((edge - distance) / softness, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
