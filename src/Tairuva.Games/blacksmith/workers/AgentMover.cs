/*
 * Gives subclasses WalkTo and Halt, which switch the agent and _isMoving together; each fixed step
 * turns that flag into the animator's stride.
 */
namespace Tairuva.AI;

/// <summary>Walks a worker by its navigation agent, and tells its animator whether it walks.</summary>
public abstract class AgentMover : Component
{
    protected const float ArrivalDistance = 1;
    private const float Speed = 5;
    private const string Stride = "Forward";

    public NavAgent? agent;
    public bool _isMoving;

    protected override void OnFirstFrame() => agent = Get<NavAgent>();

    protected override void OnFixedStep() => Get<Animator>()?.SetFloat(Stride, _isMoving ? 1 : 0);

    protected void WalkTo(Vector3 destination)
    {
        Drive(true);
        agent?.Speed = Speed;
        agent?.Destination = destination;
    }

    protected void Halt()
    {
        // Puts the agent where the object stands before it stops driving it, so the two agree when
        // the next walk begins.
        agent?.Warp(Position);
        Drive(false);
        Get<Animator>()?.SetFloat(Stride, 0);
    }

    private void Drive(bool moving)
    {
        _isMoving = moving;
        // The agent moves and turns the object only during a walk.
        agent?.UpdatePosition = moving;
        agent?.UpdateRotation = moving;
    }
}
