namespace Tairuva;

/// <summary>The river dolphin ("boto"), which swims in a circle and minds nothing.</summary>
public sealed class Boto : CreatureBase
{
    protected override void OnFirstFrame() { }

    protected override void OnFrame()
    {
        Position += Forward * (Clock.Delta * basicStates.agillity / 2);
        Owner.Yaw(Clock.Delta * basicStates.agillity);
    }
}
