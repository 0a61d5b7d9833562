namespace Tairuva;

/// <summary>A thing that can be thrown. In the air it passes through others, and hurts the foes that it meets.</summary>
public class LiftableObject : Component, IObjectHandleable
{
    private const float FlyingHeight = 1.2f;

    public Collider2D? _cldr;
    public Vector3 StartPosition;

    /// <summary>What the hero and the foes walk into.</summary>
    private Collider? obstacle;

    public virtual bool _isFlying { get; protected set; }

    public virtual void ResetPosition()
    {
        if (Get<CatchBehaviour>() is not { IsCarried: true })
            Owner.Position = StartPosition;
    }

    public void Pull(Vector3 forward) => Owner.Position -= forward;

    protected override void OnFirstFrame()
    {
        _cldr = Get<Collider2D>();
        obstacle = Get<BoxCollider>();
        StartPosition = Position;
    }

    protected override void OnFrame()
    {
        _isFlying = Position.Y > FlyingHeight;
        if (_cldr is not null)
            _cldr.IsTrigger = _isFlying;
        if (obstacle is not null)
            obstacle.Enabled = !_isFlying;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.Monster && Owner.Parent is null)
            Get<ExplodeAnimation>()?.Break();
    }
}
