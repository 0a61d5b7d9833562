namespace Tairuva.Engine;

/// <summary>Fades everything under it and can keep input from it.</summary>
public sealed class AlphaGroup : Component
{
    public bool Interactable = true;
    public bool BlocksPointer = true;

    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
