namespace Tairuva.Engine;

/// <summary>The 32 layers that objects lie on, named in <c>layers.yaml</c>. A mask holds bit n for layer n.</summary>
public static class Layer
{
    public const int All = ~0;

    /// <summary>The layer's number, or -1 when no layer has that name.</summary>
    public static int Number(string name) => World.Current.Pack.Layers.GetValueOrDefault(name, -1);

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            if (Number(name) is >= 0 and var number)
                mask |= 1 << number;
        return mask;
    }

    internal static int Read(ContentNode node) =>
        node.File.Pack.Layers.TryGetValue(node.Text, out var number)
        || int.TryParse(node.Text, out number) && number is >= 0 and < 32
            ? number
            : throw node.Fault($"unknown layer '{node.Text}'");
}
