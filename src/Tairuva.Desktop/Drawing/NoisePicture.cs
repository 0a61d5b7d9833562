/*
 * Paints a square RGBA picture once, when the class is first used, by blending three octaves of
 * value noise. Octave interpolates between random values that Corner hashes from a grid position.
 * The grids wrap at their far edge, so the picture repeats without a seam.
 */
using System.Runtime.CompilerServices;

namespace Tairuva.Desktop;

/// <summary>Smooth noise that tiles: red and green make ripples, blue makes clouds.</summary>
internal static class NoisePicture
{
    public const int Size = 256;

    public static readonly byte[] Pixels = Paint();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var at = new Vector2(i % Size, i / Size) / Size;
            var (broad, middle, fine) = (Octave(at, 7), Octave(at, 13), Octave(at, 31));
            // The weights add up to 1, here and for blue, so results stay within 0 to 255 and fit
            // a byte. The fourth byte of each pixel stays 0.
            var ripples = broad * 0.25f + middle * 0.6f + fine * 0.15f;
            pixels[i * 4] = (byte)ripples.X;
            pixels[i * 4 + 1] = (byte)ripples.Y;
            pixels[i * 4 + 2] = (byte)(broad.Z * 0.58f + middle.Z * 0.27f + fine.Z * 0.15f);
        }
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Octave(Vector2 at, int cells)
    {
        var (x, y) = ((int)(at.X * cells), (int)(at.Y * cells));
        var share = at * cells - new Vector2(x, y);
        // Smoothstep, 3t² - 2t³, flattens the slope at cell borders so that the grid doesn't show:
        // 0.25 becomes 0.15625.
        share *= share * (new Vector2(3) - 2 * share);
        return Vector3.Lerp(
            Vector3.Lerp(Corner(x, y, cells), Corner(x + 1, y, cells), share.X),
            Vector3.Lerp(Corner(x, y + 1, cells), Corner(x + 1, y + 1, cells), share.X),
            share.Y
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Corner(int x, int y, int cells)
    {
        // The corner after the last cell takes the value of corner 0, which makes the noise tile.
        // Hashing the cell count too gives each octave its own pattern.
        var hash = (uint)((x == cells ? 0 : x) * 374761393 + (y == cells ? 0 : y) * 668265263 + cells * 9176);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        return new Vector3(hash & 255, hash >> 8 & 255, hash >> 16 & 255);
    }
}
