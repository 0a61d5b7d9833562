namespace Tairuva;

/// <summary>A marker on the world map.</summary>
public sealed class MapMarker : Component
{
    public MarkerType markerType;

    /// <summary>The scene or the quest target that it marks.</summary>
    public new string Name = "";
}
