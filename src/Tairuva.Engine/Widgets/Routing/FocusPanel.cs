namespace Tairuva.Engine;

/// <summary>A menu: while it is the topmost one, keyboard and gamepad work on its controls and no others.</summary>
public sealed class FocusPanel : Component
{
    /// <summary>The control selected when the panel opens; by default its first.</summary>
    public SceneObject? First;

    /// <summary>Forms one menu with the panel below it, as a page does with its tabs.</summary>
    public bool Shared;

    /// <summary>Keeps the pointer from everything drawn under the panel, also beside its box.</summary>
    public bool BlocksPointer;

    /// <summary>Where the selection returns when a panel on top of this one closes.</summary>
    internal SceneObject? LastSelected;

    protected internal override void OnDisable() => LastSelected = null;
}
