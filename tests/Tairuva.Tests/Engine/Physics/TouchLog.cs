/*
 * Turns an object's physics callbacks into short words that a test can compare as a list. The 3D
 * and 2D callbacks write the same words, so one expectation serves both kinds. Hooks let a test
 * act in the middle of a callback.
 */
namespace Tairuva.Tests;

/// <summary>Writes down the physics callbacks that its object gets.</summary>
internal sealed class TouchLog : Component
{
    public List<string> Events { get; } = [];
    /// <summary>
    /// Counted apart from Events, since a stay repeats while the overlap lasts and would swamp the
    /// list.
    /// </summary>
    public int Stays { get; private set; }
    public Action<SceneObject>? OnEnter { get; set; }
    /// <summary>
    /// Called for 3D collisions only; the 2D ones are just written down.
    /// </summary>
    public Action<SceneObject>? OnBump { get; set; }

    protected override void OnTriggerEnter(Collider other) => Enter(other);

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Events.Add("exit");

    protected override void OnTriggerEnter2D(Collider2D other) => Enter(other);

    protected override void OnTriggerStay2D(Collider2D other) => Stays++;

    protected override void OnTriggerExit2D(Collider2D other) => Events.Add("exit");

    protected override void OnCollisionEnter(Collision collision)
    {
        Events.Add("bump");
        OnBump?.Invoke(collision.Owner);
    }

    protected override void OnCollisionExit(Collision collision) => Events.Add("part");

    protected override void OnCollisionEnter2D(Collision2D collision) => Events.Add("bump");

    protected override void OnCollisionExit2D(Collision2D collision) => Events.Add("part");

    protected override void OnControllerHit(ControllerHit hit) =>
        Events.Add($"{hit.Owner.Name} {hit.MoveDirection.X:0}");

    private void Enter(Component other)
    {
        // Written before the hook runs, so "enter" stays ahead of an "exit" even if the hook
        // removes an object.
        Events.Add("enter");
        OnEnter?.Invoke(other.Owner);
    }
}
