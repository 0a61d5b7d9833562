/*
 * Notes when the hero comes within reach and leaves the carrying itself to other code. The three
 * virtual operations share LeftToCarrier, which logs the call and yields no waits.
 */
namespace Tairuva;

/// <summary>The monkey that has run off. The hero's carrying moves it, and nothing hurts it.</summary>
public class Monkey : NPCBase
{
    public SceneObject? character;
    public bool _canLift;
    public bool _grabbed;

    public virtual IEnumerable<Wait> LaunchObject() => LeftToCarrier(nameof(LaunchObject));

    public virtual IEnumerable<Wait> WaitToLeave() => LeftToCarrier(nameof(WaitToLeave));

    public virtual IEnumerable<Wait> WaitToGrab() => LeftToCarrier(nameof(WaitToGrab));

    protected override void OnTriggerEnter(Collider other)
    {
        // Anything but the hero is ignored, so character refers only to an object tagged Player.
        if (other.Tag != Tags.Player)
            return;
        _canLift = true;
        character = other.Owner;
        Log.Info("Pode levantar caixa");
    }

    protected override void OnTriggerEnter2D(Collider2D other) { }

    private static IEnumerable<Wait> LeftToCarrier(string operation)
    {
        // There is no yield here, so the message is logged at the call, even if the empty sequence
        // is never run.
        Log.Info($"The monkey leaves {operation} to whoever carries it.");
        return [];
    }
}
