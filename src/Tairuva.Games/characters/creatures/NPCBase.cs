namespace Tairuva;

/// <summary>A character that the game moves, by physics or by animation.</summary>
public abstract class NPCBase : CharacterBase
{
    public Body? rigidyBody;

    /// <summary>The one that started last.</summary>
    public static NPCBase? instance => Instance<NPCBase>.Value;
    public string movingTo { get; set; } = "down";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Instance<NPCBase>.Value = this;
        _animator = Owner.GetInChildren<Animator>();
        rigidyBody = Get<Body>();
    }

    public override void Idle() => animator?.SetTrigger(Cues.Idle);

    public override void Jump() => rigidyBody?.Velocity = Axes.Forward * _currentSpeed;
}
