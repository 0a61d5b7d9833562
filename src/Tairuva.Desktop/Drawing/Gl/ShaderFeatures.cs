namespace Tairuva.Desktop;

/// <summary>What a shader is compiled with. Without a graphics card every line costs, so each draw gets only what it needs.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skin = 1,
    Shadows = 2,
    Soft = 4,
    Lights = 8,
    Dissolve = 16,
    Picture = 32,
    Caster = 64,
    Outline = 128,
    Graded = 256,
    Blob = 512,
    FourLights = 1024,
    EightLights = 2048,
    ByCorner = 4096,
}
