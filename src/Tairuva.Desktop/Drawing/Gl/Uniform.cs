namespace Tairuva.Desktop;

/// <summary>The values that are set for a single draw, named as in the shaders.</summary>
internal enum Uniform
{
    Model,
    Tint,
    Emission,
    Face,
    Bones,
    Outline,
    Lights,
    Drift,

    Water,
    Picture,
    ShadowMap,
    Shores,
    Sheet,
}
