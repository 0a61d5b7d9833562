namespace Tairuva;

/// <summary>A house door: the hero who reaches it is moved to the other side.</summary>
public sealed class Door : Component
{
    public SceneObject? Destination;
}
