namespace Tairuva.Engine;

/// <summary>Whether a light shines all around a point, or everywhere along its object's forward direction.</summary>
public enum LightKind
{
    Point,
    Sun,
}
