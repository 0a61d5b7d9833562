namespace Tairuva;

/// <summary>What one letter of a <see cref="FloorPlan"/> stands for.</summary>
public sealed class PlanCell
{
    public string Model = "";

    /// <summary>How many of the model's seeds are mixed.</summary>
    public int Variants = 8;

    /// <summary>Each copy takes a random quarter turn.</summary>
    public bool Turns = true;

    /// <summary>The height of the block that fills the cell; 0 lets everyone through.</summary>
    public float Height;

    /// <summary>The cell is ground that is walked on, not the rock beyond the walls.</summary>
    public bool Floor;

    /// <summary>
    /// A block of rough rock: where the plan steps it aslant, the corner it turns toward the floor is cut on the slant,
    /// so that one who walks into a slanting wall slides along it as it looks, instead of stopping against each step.
    /// </summary>
    public bool Slants;

    internal string Variant(int index) => FormattableString.Invariant($"{Model}#{index + 1}");
}
