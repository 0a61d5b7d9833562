namespace Tairuva.Engine;

/// <summary>A number that changes with another, written as <c>{0: 0, 0.5: 1, 1: 0}</c>.</summary>
public sealed class Curve : IReadable<Curve>
{
    private readonly Keyframes keys;

    public Curve(params (float At, float Value)[] points)
        : this(new Keyframes(points.Select(point => (point.At, new Vector4(point.Value))), Easing.Smooth)) { }

    private Curve(Keyframes keys) => this.keys = keys;

    public static Curve Read(ContentNode node) => new(Keyframes.Read(Term.Of(node), value => new(value.Number)));

    /// <summary>Before its first key and after its last, the curve is level.</summary>
    public float Evaluate(float at) => keys.At(at).X;
}
