namespace Tairuva;

/// <summary>A pressure button, held down by the hero or by a box.</summary>
public sealed class ButtonTrigger : TriggerableBase
{
    private const float GiveWaySeconds = 3;

    public Animator? _animator;

    /// <summary>Whatever pressed the button last.</summary>
    public SceneObject? _player;
    public int _btnPressed;

    /// <summary>The button comes up again when nothing is left on it.</summary>
    public bool canDisableAuto = true;

    private readonly HashSet<Collider2D> weights = [];

    public int _pressesCount => weights.Count;

    protected override void OnFirstFrame() => _animator = Get<Animator>();

    protected override void OnFrame() => _animator?.SetFloat("Enabled", _btnPressed);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Presses(other))
            return;
        _player = other.Owner;
        if (other.Tag == Tags.Pushable && Child("ButtonTrigger/BoneInner")?.Get<CapsuleCollider>() is { } knob)
            Run(GiveWay(knob));
        weights.Add(other);
        SetPressed(true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (canDisableAuto && weights.Remove(other))
            SetPressed(_pressesCount > 0);
    }

    /// <summary>A box presses with its first collider, its body; the others only mark how far the hero reaches.</summary>
    private static bool Presses(Collider2D other) =>
        other.Tag == Tags.Player
        || ((other.Tag == Tags.Liftable || other.Tag == Tags.Pushable) && other == other.Get<Collider2D>());

    private static IEnumerable<Wait> GiveWay(Collider knob)
    {
        knob.Enabled = false;
        yield return Wait.Seconds(GiveWaySeconds);
        knob.Enabled = true;
    }

    private void SetPressed(bool pressed)
    {
        enabled = pressed;
        _btnPressed = pressed ? 1 : 0;
        ParentPortal.Live()?.Check();
    }
}
