namespace Tairuva.Engine;

/// <summary>What scenery is to the passes that draw it.</summary>
internal enum ChunkKind
{
    /// <summary>Casts shadows.</summary>
    Standing,

    /// <summary>Casts none, and is drawn last since everything else covers it.</summary>
    Ground,

    /// <summary>Small things that cast none and are left out far away.</summary>
    Detail,
}
