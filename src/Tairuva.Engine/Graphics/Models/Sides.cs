namespace Tairuva.Engine;

/// <summary>Left and right in the names of bones: "ArmR" and "ArmL" are twins.</summary>
internal static class Sides
{
    /// <summary>The name on the other side, or the name itself when it has no side.</summary>
    public static string Twin(string name) =>
        name switch
        {
            [.., _, 'R'] => name[..^1] + 'L',
            [.., _, 'L'] => name[..^1] + 'R',
            _ => name,
        };
}
