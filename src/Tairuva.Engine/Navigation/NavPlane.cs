namespace Tairuva.Engine;

/// <summary>The plane in which agents walk.</summary>
public enum NavPlane
{
    /// <summary>On top of the 3D colliders, along X and Z.</summary>
    Ground,

    /// <summary>On a flat map along X and Y, around solid 2D colliders.</summary>
    XY,
}
