/*
 * Records where the object has been after each frame, and draws quads between successive records.
 * Positions and tips are two lists kept in step: one index is one moment in both, oldest first, so
 * they must be added to, trimmed and cleared together. OnAfterFrame drops what has outlived its
 * time before it adds a point, and AddQuads joins neighbouring rungs that fade with age.
 */
namespace Tairuva.Engine;

/// <summary>A ribbon that follows its object and thins away behind it.</summary>
public sealed class Trail : QuadEffect
{
    private const float LeastStep = 0.05f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>How long a stretch of the ribbon lasts.</summary>
    public float Seconds = 0.3f;
    public float Width = 0.15f;

    /// <summary>When set, the ribbon is swept by the line from the object to this point of it, like a blade's.</summary>
    public Vector3? Blade;

    private readonly List<Vector3> tips = [];

    internal override Bounds? Reach =>
        points.Count < 2
            ? null
            : new Bounds(Position, Position).Including(points[0].Position).Grown(Width + (Blade?.Length() ?? 0) + 1);

    public void Clear()
    {
        points.Clear();
        tips.Clear();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds)
        {
            points.RemoveAt(0);
            tips.RemoveAt(0);
        }
        var tip = Owner.ToWorld(Blade ?? default);
        // Measured at the tip, so that a blade turning on the spot still leaves a ribbon; without
        // a blade the tip is the object's origin.
        if (tips.Count > 0 && Vector3.Distance(tips[^1], tip) < LeastStep)
            return;
        points.Add((Position, Clock.Time));
        tips.Add(tip);
    }

    internal override void AddQuads(QuadList quads)
    {
        // Needs at least one point; Reach is null below two, when there is no quad to draw.
        var previous = Rung(0, quads);
        for (var i = 1; i < points.Count; i++)
        {
            var rung = Rung(i, quads);
            quads.Add(previous.Left, previous.Right, rung.Right, rung.Left);
            previous = rung;
        }
    }

    private (QuadVertex Left, QuadVertex Right) Rung(int index, QuadList quads)
    {
        var (position, born) = points[index];
        var age = Maths.Clamp01((Clock.Time - born) / Seconds);
        var color = ColorAt(age);
        var paint = quads.Paint(color with { W = color.W * (1 - age) }, Glow, lit: Glow <= 0);
        var cell = ParticleAtlas.Cell(ParticleShape.Blot);
        var (left, right) = (new Vector2(cell.X, (cell.Y + cell.W) / 2), new Vector2(cell.Z, (cell.Y + cell.W) / 2));
        // The inner edge closes in on the tip with age: halfway through its life it has gone 35%
        // of the way.
        if (Blade is not null)
            return (
                new(Vector3.Lerp(position, tips[index], age * 0.7f), left, paint),
                new(tips[index], Vector2.Lerp(left, right, 0.75f), paint)
            );
        // At either end the point itself stands in for the missing neighbour.
        var heading = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Crossing with the view direction turns the ribbon's flat side to the camera. At half its
        // age it still has 75% of its width.
        var aside = Vector3.Cross(heading, quads.View.Forward).Normalized() * (Width / 2 * (1 - age * age));
        return (new(position - aside, left, paint), new(position + aside, right, paint));
    }
}
