namespace Tairuva.Dev;

/// <summary>The same hands in the village on a slow machine, at an uneven thirty frames a second.</summary>
public sealed class SlowVillagePersonWalk : VillagePersonWalk
{
    protected override int FramesPerSecond => 30;
}
