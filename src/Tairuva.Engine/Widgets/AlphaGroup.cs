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

    /// <summary>A second strength, on top of <see cref="Alpha"/>, for a panel that thins of itself while others fade it.</summary>
    public float Presence
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
