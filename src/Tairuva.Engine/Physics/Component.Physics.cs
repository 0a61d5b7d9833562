namespace Tairuva.Engine;

public abstract partial class Component
{
    /// <summary>A collider of this object began to overlap another, and at least one of them is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called in each later fixed step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, also because the other side was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerStay2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Two solid colliders met, at least one of them on a body that is not kinematic.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }

    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>This object's <see cref="CapsuleMover"/> ran into a collider, or stood on one, in a move.</summary>
    protected internal virtual void OnControllerHit(ControllerHit hit) { }
}
