namespace Tairuva.Engine;

/// <summary>What the game has told an animator under one name, which may be a value and a trigger at once.</summary>
internal sealed class Parameter
{
    public float Value { get; set; }
    public bool Triggered { get; set; }

    /// <summary>A change of state has used the trigger; it is cleared once every layer has seen it.</summary>
    public bool Spent { get; set; }
}
