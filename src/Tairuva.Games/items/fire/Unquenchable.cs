namespace Tairuva;

/// <summary>A fire too big, or too well kept, for a bucket: thrown water hisses off it in steam, and it burns on.</summary>
public sealed class Unquenchable : Component
{
    /// <summary>The hiss, the puff of steam and the spit of flame where the water meets it.</summary>
    public Template? Fizzle;

    /// <summary>Flames that are not always lit, such as a hearth's; water hisses only while they are.</summary>
    public SceneObject? Flames;

    /// <summary>What the hero says when his water hisses off it, so that he learns which fires a bucket drowns.</summary>
    public string? Remark;

    public bool IsBurning => Flames is not { } flames || flames.IsActive;
}
