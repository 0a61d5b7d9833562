using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>
/// One shader file, compiled on first use for each set of features. Its text is kept as the bytes that the driver reads,
/// so that a late compile does not pile up copies of it on the heap.
/// </summary>
internal sealed unsafe class ShaderFamily(string name) : IDisposable
{
    private static readonly byte[] Vertex = Encoding.UTF8.GetBytes("#define VERTEX\n#define VARYING out\n");
    private static readonly byte[] Fragment = Encoding.UTF8.GetBytes("#define FRAGMENT\n#define VARYING in\n");

    private readonly byte[] source = Encoding.UTF8.GetBytes(Read("frame") + Read(name));
    private readonly Dictionary<ShaderFeatures, GlProgram> programs = [];

    /// <summary>The shader for something that is seen, graded when the frame is.</summary>
    public GlProgram Use(ShaderFeatures features, DrawList list) =>
        Use(features | (list.Lighting.IsGraded ? ShaderFeatures.Graded : 0));

    public GlProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    /// <summary>
    /// Compiles a shader before it is needed, and draws a point-sized nothing with it, since without a graphics card
    /// the driver finishes its work only at the first draw.
    /// </summary>
    public void Warm(ShaderFeatures features, uint noVertices)
    {
        if (!programs.ContainsKey(features))
            Rehearse(features, noVertices);
    }

    /// <summary>Draws the same nothing again, for the state that is set now, which the driver readies apart.</summary>
    public void Rehearse(ShaderFeatures features, uint noVertices)
    {
        Use(features);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private GlProgram Compile(ShaderFeatures features)
    {
        var header = Encoding.UTF8.GetBytes(
            "#version 330\n"
                + string.Concat(
                    features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n")
                )
        );
        var shader = Load(header, Vertex, Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' ({features}) does not compile.");
        return new GlProgram(shader);
    }

    private Shader Load(ReadOnlySpan<byte> header, ReadOnlySpan<byte> vertex, ReadOnlySpan<byte> fragment)
    {
        var vertexText = Join(header, vertex);
        var fragmentText = Join(header, fragment);
        try
        {
            return Raylib.LoadShaderFromMemory((sbyte*)vertexText, (sbyte*)fragmentText);
        }
        finally
        {
            NativeMemory.Free(vertexText);
            NativeMemory.Free(fragmentText);
        }
    }

    /// <summary>The header, the stage's lines and the source, ended by a zero, outside the heap.</summary>
    private byte* Join(ReadOnlySpan<byte> header, ReadOnlySpan<byte> stage)
    {
        var length = header.Length + stage.Length + source.Length;
        var text = (byte*)NativeMemory.Alloc((nuint)length + 1);
        var whole = new Span<byte>(text, length + 1);
        header.CopyTo(whole);
        stage.CopyTo(whole[header.Length..]);
        source.CopyTo(whole[(header.Length + stage.Length)..]);
        whole[length] = 0;
        return text;
    }
}
