namespace Tairuva.Engine;

/// <summary>The names that a material's shader can have.</summary>
public static class Shaders
{
    public const string Standard = "Standard";

    /// <summary>Lit in two hard bands.</summary>
    public const string Toon = "Toon";

    /// <summary>Lit, and as see-through as the alpha of its colour says.</summary>
    public const string Transparent = "Transparent/Diffuse";
    public const string Unlit = "Unlit";

    /// <summary>Adds its light to what lies behind it.</summary>
    public const string Additive = "Additive";

    public static bool Exists(string name) => name is Standard or Toon or Transparent or Unlit or Additive;
}
