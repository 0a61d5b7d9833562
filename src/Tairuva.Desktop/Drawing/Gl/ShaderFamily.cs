using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>One shader file, compiled on first use for each set of features.</summary>
internal sealed class ShaderFamily(string name) : IDisposable
{
    private readonly string source = Read("frame") + Read(name);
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
        var header =
            "#version 330\n"
            + string.Concat(
                features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n")
            );
        var shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VERTEX\n#define VARYING out\n{source}",
            $"{header}#define FRAGMENT\n#define VARYING in\n{source}"
        );
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' ({features}) does not compile.");
        return new GlProgram(shader);
    }
}
