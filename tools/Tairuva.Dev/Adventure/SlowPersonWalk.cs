namespace Tairuva.Dev;

/// <summary>The same hands on a slow machine, at an uneven thirty frames a second.</summary>
public sealed class SlowPersonWalk : PersonWalk
{
    public override string Route => "person-slow";

    protected override int FramesPerSecond => 30;
}
