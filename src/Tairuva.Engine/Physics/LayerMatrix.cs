namespace Tairuva.Engine;

/// <summary>Which layers meet, in 2D and 3D alike. Its file maps a layer's name to the layers that it ignores.</summary>
[Asset("Physics")]
public sealed class LayerMatrix : IReadable<LayerMatrix>
{
    private readonly int[] ignored = new int[32];

    public static LayerMatrix Read(ContentNode node)
    {
        var matrix = new LayerMatrix();
        foreach (var (name, others) in node.Entries)
        {
            if (!node.File.Pack.Layers.TryGetValue(name, out var layer))
                throw others.Fault($"unknown layer '{name}'");
            foreach (var other in others.Many.Select(Layer.Read))
            {
                matrix.ignored[layer] |= 1 << other;
                matrix.ignored[other] |= 1 << layer;
            }
        }
        return matrix;
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public int Met(int layer) => ~ignored[layer];
}
