/*
 * Swaps the material to the transparent shader on the first BeTransparent, then raises the opacity
 * frame by frame; repeated calls hold it down, and at 1 the component removes itself and OnDestroy
 * restores shader and colour.
 */
namespace Tairuva;

/// <summary>Keeps its object see-through while it is asked to, then makes it solid again and goes.</summary>
public sealed class AutoTransparent : Component
{
    private const float m_TargetTransparancy = 0.3f;
    private const float m_FallOff = 0.1f;

    private Material? material;
    private string m_OldShader = "";
    private Color m_OldColor;
    private float m_Transparency = m_TargetTransparancy;

    public void BeTransparent()
    {
        m_Transparency = m_TargetTransparancy;
        // A repeat call stops here, or the transparent shader would be saved as the old one.
        if (material is not null || Get<Renderer>() is not { } renderer)
            return;
        material = renderer.Material;
        (m_OldShader, m_OldColor) = (material.Shader, material.Color);
        material.Shader = Shaders.Transparent;
    }

    protected override void OnFrame()
    {
        if (m_Transparency < 1)
            material?.Color = material.Color with { A = m_Transparency };
        else
            Remove();
        // Rises by 0.7 / 0.1 = 7 a second, so 0.3 reaches 1 about 0.1 seconds after the last call.
        m_Transparency += Clock.Delta * (1 - m_TargetTransparancy) / m_FallOff;
    }

    protected override void OnDestroy()
    {
        material?.Shader = m_OldShader;
        material?.Color = m_OldColor;
    }
}
