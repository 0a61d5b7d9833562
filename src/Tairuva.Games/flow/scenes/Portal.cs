namespace Tairuva;

/// <summary>A way out of a scene: where it leads, and at which of that scene's arrival points.</summary>
public sealed class Portal : Component
{
    public Scenes Destination;
    public Orientation Orientation;
    public bool isLocal;
}
