namespace Tairuva.Desktop;

/// <summary>The texture unit that each sampler of the shaders reads.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Shores,
    Loading,
    Sheet,
}
