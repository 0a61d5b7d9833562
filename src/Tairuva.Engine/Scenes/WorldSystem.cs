namespace Tairuva.Engine;

/// <summary>An area of the engine that takes part in every frame; see <see cref="World.Step"/> for the order.</summary>
public abstract class WorldSystem
{
    /// <summary>After the devices have been read: pointer events.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' fixed step: physics, then contacts.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After frames and routines: agents.</summary>
    protected internal virtual void Move() { }

    protected internal virtual void Animate() { }

    /// <summary>Last, after destruction and scene changes: what makes the frame ready to be seen and heard.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>The world is closing and its objects are gone.</summary>
    protected internal virtual void Close() { }
}
