namespace BlackSmith;

/// <summary>What a building or a site is for; the interface shows it while the pointer rests there.</summary>
[Shorthand(nameof(Text))]
public sealed class MapSign : Component
{
    public string Text = "";

    public static MapSign? Pointed => Instance<MapSign>.Value;

    protected override void OnPointerEnter(PointerEvent pointer) => Instance<MapSign>.Value = this;

    /// <summary>It would hide the worker who comes.</summary>
    protected override void OnPointerDown(PointerEvent pointer) => OnPointerExit(pointer);

    protected override void OnPointerExit(PointerEvent pointer)
    {
        if (Pointed == this)
            Instance<MapSign>.Value = null;
    }
}
