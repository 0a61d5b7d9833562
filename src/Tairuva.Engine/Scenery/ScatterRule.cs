namespace Tairuva.Engine;

/// <summary>Which models stand where on a terrain: at given places, or strewn over chosen ground.</summary>
public sealed class ScatterRule(ContentNode model)
{
    /// <summary>The path of a model, or a list of them.</summary>
    public ContentNode Model => model;

    /// <summary>How many seeds of each model are used; 0 for the model as it is written.</summary>
    public int Variants;

    /// <summary>Places as <c>[x, z]</c>, <c>[x, z, turn]</c> or <c>[x, z, turn, scale]</c>.</summary>
    public float[][] At = [];
    public Where Where = Where.Everywhere;

    /// <summary>The mean distance between strewn things, or between their clusters.</summary>
    public float Spacing;

    /// <summary>The most things in a cluster, and its radius.</summary>
    public Vector2 Cluster = new(1, 0);
    public Vector2 Scale = new(0.8f, 1.2f);
    public Vector2 Turn = new(0, 360);
    public Color[] Tints = [Color.White];

    /// <summary>A height above the terrain's level to stand at in place of the ground's, for what floats.</summary>
    public float? Height;
    public float Sink;

    /// <summary>The radius that it keeps to itself: nothing strewn later stands within.</summary>
    public float Room;

    /// <summary>The radius of its trunk's collider.</summary>
    public float Solid;

    /// <summary>For a trunk that lies along the model's width, such as a bench's, its length from end to end; 0 for one that stands.</summary>
    public float Length;

    /// <summary>The radius within which it darkens the ground.</summary>
    public float Shade;

    /// <summary>Whether they are small enough to cast no shadow and be thinned out at the lowest quality.</summary>
    public bool Fine;

    internal IEnumerable<string> ModelPaths => PathsOf(Model, Variants);

    /// <summary>The same from a rule as it is written, before it is read; none where it is not plainly written.</summary>
    internal static IEnumerable<string> WrittenPaths(ContentNode rule)
    {
        try
        {
            return rule is { Kind: NodeKind.Map } && rule["model"] is { } model
                ? [.. PathsOf(model, rule.Get("variants", 0))]
                : [];
        }
        // The fault shows again when the rule is read.
        catch (ContentException)
        {
            return [];
        }
    }

    private static IEnumerable<string> PathsOf(ContentNode model, int variants) =>
        model.Many.SelectMany(path =>
            variants == 0 ? [path.Text] : Enumerable.Range(1, variants).Select(seed => $"{path.Text}#{seed}")
        );
}
