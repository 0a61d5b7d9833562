namespace Tairuva.Engine;

/// <summary>How a renderer's surface looks, on top of the colours of its model.</summary>
[Asset("Materials/")]
public sealed class Material
{
    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader
    {
        get;
        set => field = Shaders.Exists(value) ? value : throw new ArgumentException($"there is no shader '{value}'");
    } = Shaders.Standard;

    /// <summary>Multiplies the model's colours. Its alpha counts with the transparent and the additive shader.</summary>
    public Color Color = Color.White;

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission = Color.Black;

    /// <summary>A picture spread over the model as seen from the front.</summary>
    public Picture? Picture;

    /// <summary>The colour of a line around the model; clear for none.</summary>
    public Color Outline = Color.Clear;

    /// <summary>In pixels of a window 720 high.</summary>
    public float OutlineWidth = 3;

    /// <summary>Colours of the model to replace. Copies share the list: set a new one rather than changing it.</summary>
    public List<ColorSwap>? Swaps;

    /// <summary>The material of a renderer that was given none.</summary>
    public static Material Default { get; } = new();

    /// <summary>Whether all that it does can be baked into the colours of a merged mesh.</summary>
    internal bool IsPlain =>
        Shader == Shaders.Standard && Picture is null && Outline.A == 0 && Emission.Rgb() == Vector3.Zero;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>How wide the outline is drawn in a view so many pixels high.</summary>
    public float OutlinePixels(float height) => OutlineWidth * height / 720;
}
