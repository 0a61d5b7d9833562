namespace Tairuva.Engine;

public abstract partial class Component
{
    /// <summary>
    /// The object's animator has worked out this frame's root motion. An object with a component that overrides this
    /// is moved by that component, not by the animator.
    /// </summary>
    protected internal virtual void OnRootMotion() { }
}
