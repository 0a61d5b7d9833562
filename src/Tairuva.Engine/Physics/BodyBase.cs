namespace Tairuva.Engine;

/// <summary>What 2D and 3D bodies share: an object that falls, slides and is pushed, with the colliders on and under it.</summary>
public abstract class BodyBase : Component
{
    private Vector3 before,
        after,
        shown;
    private bool isGliding;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, a dead stop, to 1, a perfect bounce.</summary>
    public float Bounce { get; set; }
    public bool FreezeRotation { get; set; }

    /// <summary>A kinematic body ignores gravity and contacts.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                InvalidateColliders();
        }
    }

    internal List<ColliderBase> Colliders { get; } = [];

    /// <summary>Puts the object where the last step left it, except along axes that the game has written since.</summary>
    internal void Resume()
    {
        if (isGliding)
            Owner.Position = Vector3.ConditionalSelect(Vector3.Equals(Position, shown), after, Position);
        isGliding = false;
    }

    /// <summary>Shows the object part of the way through its last step, so that it moves evenly at any frame rate.</summary>
    internal void Glide(float share)
    {
        if (!isGliding || Position != shown)
            return;
        Owner.Position = Vector3.Lerp(before, after, share);
        shown = Position;
    }

    private protected void StepTo(Vector3 position)
    {
        (before, after) = (Position, position);
        if (before == after)
            return;
        Owner.Position = position;
        (shown, isGliding) = (Position, true);
    }

    protected internal override void OnEnable() => InvalidateColliders();

    protected internal override void OnDisable()
    {
        isGliding = false;
        InvalidateColliders();
    }

    private void InvalidateColliders()
    {
        foreach (var collider in Owner.AllInChildren<ColliderBase>())
            collider.Invalidate();
    }
}
