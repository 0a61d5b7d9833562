namespace Tairuva.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
