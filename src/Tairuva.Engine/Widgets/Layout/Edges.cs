/*
 * Keeps four thicknesses and reads them from content, where a lone number is wrapped in an array
 * so that From can tell every form by its length.
 */
namespace Tairuva.Engine;

/// <summary>A thickness on each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom) : IReadable<Edges>
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges operator *(Edges edges, float by) =>
        new(edges.Left * by, edges.Top * by, edges.Right * by, edges.Bottom * by);

    public static Edges Read(ContentNode node) =>
        From(node.Kind == NodeKind.List ? node.As<float[]>() : [node.As<float>()])
        ?? throw node.Fault("edges are one, two or four numbers");

    /// <summary>
    /// The numbers 8 and 4 give 8 at the left and right and 4 at the top and bottom; an empty list
    /// or three numbers give null, which Read turns into a fault.
    /// </summary>
    internal static Edges? From(float[] numbers) =>
        numbers switch
        {
            [var all] => new Edges(all),
            [var sides, var ends] => new Edges(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => null,
        };
}
