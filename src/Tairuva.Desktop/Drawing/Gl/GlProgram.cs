/*
 * Wraps a loaded shader and looks up its uniform locations once, so that Set can index them by the
 * enum's value. The constructor also ties the Frame block to binding 0 and four samplers to their
 * texture units. Set writes to whichever program is in use, so Use must come first.
 */
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>A compiled shader. Setting a value that it doesn't have does nothing.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int[] locations;

    public GlProgram(Shader shader)
    {
        this.shader = shader;
        // Names come in order of value, and the values run from 0 without gaps, so a name's index
        // is its enum value. ShadowMap is looked up as shadowMap.
        locations =
        [
            .. Enum.GetNames<Uniform>()
                .Select(name => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..])),
        ];
        Use();
        fixed (byte* block = "Frame"u8)
            Gl.UniformBlockBinding(shader.Id, Gl.GetUniformBlockIndex(shader.Id, block), 0);
        Set(Uniform.Picture, (int)TextureSlot.Picture);
        Set(Uniform.ShadowMap, (int)TextureSlot.ShadowMap);
        Set(Uniform.Shores, (int)TextureSlot.Shores);
        Set(Uniform.Sheet, (int)TextureSlot.Sheet);
    }

    public void Use() => Gl.UseProgram(shader.Id);

    public void Set(Uniform uniform, int value) => Gl.Uniform1i(locations[(int)uniform], value);

    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Gl.Uniform4fv(locations[(int)uniform], values.Length, start);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
