namespace Tairuva.Engine;

/// <summary>Whether a renderer has yet to be considered for merging, is part of the chunks, or is drawn by itself.</summary>
internal enum MergeState
{
    New,
    Merged,
    Loose,
}
