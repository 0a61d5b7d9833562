namespace Tairuva.Engine;

/// <summary>What one particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A glow that fades from its middle.</summary>
    Soft,
    Disc,

    /// <summary>A lumpy, shaded cloud.</summary>
    Puff,
    Flame,
    Star,
    Leaf,
    Ring,

    /// <summary>An angular splinter.</summary>
    Chip,
    Drop,
    Heart,

    /// <summary>A shaft of light, fading towards its ends.</summary>
    Beam,

    /// <summary>A full middle with a wide, soft edge.</summary>
    Blot,

    /// <summary>A butterfly, which beats its wings.</summary>
    Wings,
}
