namespace Tairuva.Dev;

/// <summary>The same hands in the cave on a slow machine, at an uneven thirty frames a second.</summary>
public sealed class SlowCavePersonWalk : CavePersonWalk
{
    protected override int FramesPerSecond => 30;
}
