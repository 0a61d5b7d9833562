/// <summary>Notes on a door for whoever lights the scene: where it leads, and the light there.</summary>
public sealed class DoorControl : Component
{
    public SceneObject? teleportTo;
    public float AmbIntens;
    public float ReflIntens;
}
