/*
 * Draws each sign as an SVG path on a 32 by 32 field, in white so that the colour given when
 * painting can tint it.
 */
namespace Tairuva.Engine;

/// <summary>The small white signs that controls draw on themselves.</summary>
internal static class Marks
{
    public static readonly Picture Tick = Stroke("tick", "M8 17l6 6 11-13");
    /// <summary>
    /// Runs from (9, 13) down to (16, 20) and up to (23, 13).
    /// </summary>
    public static readonly Picture Arrow = Stroke("arrow", "M9 13l7 7 7-7");

    private static Picture Stroke(string name, string path) =>
        Picture.FromSvg(
            name,
            new Vector2(32),
            () =>
                $"""
                    <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
                      <path d="{path}" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>
                    </svg>
                    """
        );
}
