namespace Tairuva.Engine;

/// <summary>Where agents can walk in a scene. It is baked from the colliders on first use and follows their changes.</summary>
public sealed class NavSurface : Component
{
    public NavPlane Plane { get; set; }

    /// <summary>The rectangle covered, centred on the object; left out, it covers all scenery.</summary>
    public Vector2 Size { get; set; }
    public float CellSize { get; set; } = 0.5f;

    /// <summary>How far agents' centres keep from walls.</summary>
    public float AgentRadius { get; set; } = 0.4f;
    public float AgentHeight { get; set; } = 1.8f;
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest ground walked on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The name by which <see cref="Navigation.Nearest"/> may ask for this surface.</summary>
    public string Area { get; set; } = "Default";

    protected internal override void OnEnable() => NavSystem.Current.Surface = this;

    protected internal override void OnDisable()
    {
        if (NavSystem.Current.Surface == this)
            NavSystem.Current.Surface = null;
    }
}
