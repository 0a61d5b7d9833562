/*
 * Computes the height of each lattice point of a terrain, and how far points lie from areas or
 * miss a choice of ground. The constructor does the shaping: it lays the lattice, raises the rim,
 * then applies the reliefs in plan order, each seeing the heights that earlier ones left. Named
 * measures are worked out on first use and kept, and callers receive the shared arrays themselves,
 * so they must only read them.
 */
using System.Globalization;

namespace Tairuva.Engine;

/// <summary>Shapes a plan's ground, and measures whatever its rules ask about at every point.</summary>
internal sealed class Survey
{
    private const string NoisePrefix = "noise";
    private const float Far = 1000;
    private const float RimFoot = 1;
    private const float BumpSize = 5;
    private const float WobbleSize = 2.6f;

    /// <summary>How steeply the rim may rise towards the camera, and to the sides of that.</summary>
    private static readonly (float South, float Aside) ViewSlope = (0.16f, 0.6f);

    private readonly TerrainPlan plan;
    private readonly Dictionary<string, float[]> measures = [];

    public Survey(TerrainPlan plan)
    {
        this.plan = plan;
        var (min, max) = plan.Areas[TerrainPlan.Walk].Extent;
        var cells = (max - min + new Vector2(2 * plan.Margin)) / plan.Cell;
        // The cast drops fractions; the two extra columns and rows make up for that and for the
        // rounded corner. A walk area 20 wide with margin 26 and cell 1 gives 72 cells, so 74
        // columns.
        Lattice = new(Vector2.Round(min - new Vector2(plan.Margin)), (int)cells.X + 2, (int)cells.Y + 2, plan.Cell);
        Heights = RaiseRim();
        foreach (var relief in plan.Relief)
            Shape(relief);
    }

    public Lattice Lattice { get; }

    /// <summary>Counted from the terrain's level.</summary>
    public float[] Heights { get; }

    /// <summary>The distance from an area; one that the plan lacks is far from everywhere.</summary>
    public float[] Distances(string area) =>
        Remembered(area, plan.Areas.TryGetValue(area, out var found) ? found.Distance : _ => Far);

    /// <summary>By how much each point misses the chosen ground; below 0 where it belongs to it.</summary>
    public float[] Misses(Where where, float wobble = 0)
    {
        var misses = new float[Lattice.Count];
        Array.Fill(misses, -Far);
        foreach (var (name, range, source) in where.Limits)
        {
            var values = Measure(name) ?? throw source.Fault($"there is no area or measure '{name}'");
            // The worst limit decides: for a range of 2 to 5, the value 6 gives max(-4, 1) = 1 and
            // the value 4 gives max(-2, -1) = -1.
            for (var i = 0; i < misses.Length; i++)
                misses[i] = MathF.Max(misses[i], MathF.Max(range.X - values[i], values[i] - range.Y));
        }
        if (wobble == 0)
            return misses;
        var chance = Blotches(WobbleSize);
        for (var i = 0; i < misses.Length; i++)
            misses[i] += (chance[i] * 2 - 1) * wobble;
        return misses;
    }

    /// <summary>
    /// Areas win over choices, and both over the built-in names. A choice is worked out afresh each
    /// time, as it may rest on heights that have changed.
    /// </summary>
    private float[]? Measure(string name) =>
        name switch
        {
            _ when plan.Areas.ContainsKey(name) => Distances(name),
            _ when plan.Choices.TryGetValue(name, out var choice) => Misses(choice),
            "height" => Heights,
            "slope" => Remembered(name, point => Maths.Deg(MathF.Atan(Lattice.Rise(Heights, point).Length()))),
            "x" => Remembered(name, point => point.X),
            "z" => Remembered(name, point => point.Y),
            _ when name.StartsWith(NoisePrefix, StringComparison.Ordinal)
                    && float.TryParse(name.AsSpan(NoisePrefix.Length), CultureInfo.InvariantCulture, out var size)
                    && size > 0 => Blotches(size),
            _ => null,
        };

    /// <summary>
    /// Equal sizes share one pattern, so a limit on noise5 reads the same bumps that Shape uses.
    /// </summary>
    private float[] Blotches(float size) =>
        Remembered($"{NoisePrefix}{size}", point => Noise.Blotches(point, size, plan.Seed + (int)(size * 10)));

    private float[] Remembered(string name, Func<Vector2, float> measure) =>
        measures.TryGetValue(name, out var known) ? known : measures[name] = Lattice.Measure(measure);

    private float[] RaiseRim()
    {
        var (outside, bumps, columns) = (Distances(TerrainPlan.Walk), Blotches(2 * BumpSize), Lattice.Columns);
        var (heights, allowed) = (new float[Lattice.Count], new float[Lattice.Count]);
        // Runs backwards because each cap builds on the next row, which must be done already. With
        // cell 1, a point ten rows straight before flat ground may rise to 10 * 0.16 = 1.6.
        for (var i = heights.Length - 1; i >= 0; i--)
        {
            allowed[i] = outside[i] < RimFoot && plan.KeepsView ? 0 : Far;
            if (i + columns + 1 < heights.Length)
                allowed[i] = MathF.Min(
                    MathF.Min(allowed[i], allowed[i + columns] + ViewSlope.South * plan.Cell),
                    MathF.Min(allowed[i + columns - 1], allowed[i + columns + 1]) + ViewSlope.Aside * plan.Cell
                );
            var hill = Maths.SmoothStep(0, plan.Rim.X, (outside[i] - RimFoot) / plan.Rim.Y);
            heights[i] = MathF.Min(hill, allowed[i]) * (0.5f + bumps[i]);
        }
        return heights;
    }

    private void Shape(Relief relief)
    {
        // Misses are complete before any height is written, so a relief limited by height or slope
        // judges the ground as it was.
        var (misses, bumps) = (Misses(relief.Where), Blotches(BumpSize));
        // With an edge of 2, a miss of -1 goes halfway to the relief's height and -2 all the way.
        for (var i = 0; i < Heights.Length; i++)
            Heights[i] = Maths.SmoothStep(
                Heights[i],
                relief.Height + relief.Rough * (bumps[i] * 2 - 1),
                -misses[i] / relief.Edge
            );
        // Slopes derive from Heights, so the kept ones are stale now; the other kept measures do
        // not depend on height.
        measures.Remove("slope");
    }
}
