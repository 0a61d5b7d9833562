namespace Tairuva.Engine;

/// <summary>A choice of ground: wherever each named measure lies in its range. A name alone means inside that area.</summary>
public sealed class Where : IReadable<Where>
{
    public static Where Everywhere { get; } = new();

    internal List<(string Measure, Vector2 Range, ContentNode Source)> Limits { get; } = [];

    public static Where Read(ContentNode node)
    {
        var where = new Where();
        if (node.Kind == NodeKind.Scalar)
            where.Limits.Add((node.Text, new(float.MinValue, 0), node));
        else
            foreach (var (measure, range) in node.Entries)
                where.Limits.Add(
                    (
                        measure,
                        range.Kind == NodeKind.List ? range.As<Vector2>() : new(float.MinValue, range.As<float>()),
                        range
                    )
                );
        return where;
    }

    internal bool Names(string measure) => Limits.Exists(limit => limit.Measure == measure);
}
