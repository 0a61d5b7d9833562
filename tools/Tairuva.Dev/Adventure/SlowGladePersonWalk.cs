namespace Tairuva.Dev;

/// <summary>The same hands in the glade on a slow machine, at an uneven thirty frames a second.</summary>
public sealed class SlowGladePersonWalk : GladePersonWalk
{
    protected override int FramesPerSecond => 30;
}
