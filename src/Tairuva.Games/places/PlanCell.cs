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

    internal string Variant(int index) => FormattableString.Invariant($"{Model}#{index + 1}");
}
