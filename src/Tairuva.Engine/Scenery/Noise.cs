/*
 * Gives repeatable noise: Hash turns whole grid points into chance values, Smooth blends the four
 * round a point, and Blotches adds two sizes of that.
 */
namespace Tairuva.Engine;

/// <summary>Smooth chance over a plane, from 0 to 1.</summary>
internal static class Noise
{
    /// <summary>Blotches about <paramref name="size"/> across, with finer ones along their edges.</summary>
    public static float Blotches(Vector2 point, float size, int seed)
    {
        // A turn that keeps lengths, as 0.64 + 0.36 is 1; it stops the two grids from lining up.
        var turned = new Vector2(0.8f * point.X + 0.6f * point.Y, 0.8f * point.Y - 0.6f * point.X);
        // The weights add up to 1, which keeps the sum in range.
        return 0.72f * Smooth(turned / size, seed) + 0.28f * Smooth(point * 2.3f / size, seed + 1);
    }

    public static float Hash(int x, int y, int seed)
    {
        // Relies on integer overflow wrapping round.
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    private static float Smooth(Vector2 point, int seed)
    {
        // Floor, not a plain cast, so that -0.3 falls in cell -1 with a share of 0.7.
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return Maths.SmoothStep(
            Maths.SmoothStep(Hash(x, y, seed), Hash(x + 1, y, seed), point.X - x),
            Maths.SmoothStep(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), point.X - x),
            point.Y - y
        );
    }
}
