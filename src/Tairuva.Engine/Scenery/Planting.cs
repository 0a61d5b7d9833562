namespace Tairuva.Engine;

/// <summary>One scatter rule, or a file of them that several terrains share.</summary>
[Asset("Plantings/")]
public sealed class Planting(ScatterRule[] rules) : IReadable<Planting>
{
    internal ScatterRule[] Rules => rules;

    public static Planting Read(ContentNode node) => new(node.As<ScatterRule[]>());
}
