namespace Tairuva.Engine;

/// <summary>Something drawn as soft, see-through quads.</summary>
public abstract class QuadEffect : Component
{
    /// <summary>From 0, which covers what lies behind, to 1, which only adds light. Above 0 it shines in the dark.</summary>
    public float Glow;

    /// <summary>Colours that it passes through from birth to end, evenly spaced.</summary>
    public List<Color> Colors = [];

    /// <summary>Its place among sprites and other effects: higher orders are drawn later.</summary>
    public int Order;

    /// <summary>A box around all that it shows now, or nothing when it shows nothing.</summary>
    internal abstract Bounds? Reach { get; }

    internal abstract void AddQuads(QuadList quads);

    protected internal override void OnEnable() => Stage.Current.Effects.Add(this);

    protected internal override void OnDisable() => Stage.Current.Effects.Remove(this);

    private protected Vector4 ColorAt(float age) =>
        Colors.Count == 0 ? Vector4.One : Splines.Ramp(Colors, age, Color.Lerp).ToVector();
}
