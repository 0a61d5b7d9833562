namespace Tairuva.Engine;

/// <summary>A layer mask that content writes as a list of layer names.</summary>
public readonly record struct LayerSet(int Mask) : IReadable<LayerSet>
{
    public static implicit operator int(LayerSet layers) => layers.Mask;

    public static implicit operator LayerSet(int mask) => new(mask);

    public static LayerSet Read(ContentNode node) =>
        node.Many.Aggregate(0, (mask, name) => mask | 1 << Layer.Read(name));
}
