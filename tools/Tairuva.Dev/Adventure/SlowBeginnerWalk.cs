namespace Tairuva.Dev;

/// <summary>The same first fights on a slow machine, at an uneven thirty frames a second.</summary>
public sealed class SlowBeginnerWalk : BeginnerWalk
{
    public override string Route => "beginner-slow";

    protected override int FramesPerSecond => 30;
}
