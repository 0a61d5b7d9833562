namespace Tairuva.Engine;

/// <summary>The ear: a source with a range is heard by its distance and side from this object.</summary>
public sealed class SoundListener : Component;
