namespace Tairuva;

/// <summary>Marks the minimap and holds its pictures.</summary>
public sealed class MiniMapController : Component
{
    public SceneObject? MapContent;
    public Picture[] miniMapList = [];
}
