using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tairuva.Engine;

/// <summary>A 3D rigid body. It leaves the moving to a capsule mover, an agent or a free 2D body on the same object.</summary>
public sealed class Body : BodyBase
{
    private const float SpinDrag = 1.5f;
    private const float SmallestSize = 0.1f;

    private Vector3 offset,
        position,
        velocity,
        spin;
    private Quaternion rotation;
    private (Vector3 Size, float Mass, bool Frozen) weighed;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }
    public bool UseGravity { get; set; } = true;

    /// <summary>When off, the body passes through everything.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>The solver's body, while this one moves freely.</summary>
    internal RigidBody? Simulated { get; set; }

    /// <summary>A digest of the still things around, by which the body notices that its support has gone.</summary>
    internal int Surroundings { get; set; }

    internal bool IsFree =>
        !IsKinematic
        && Get<CapsuleMover>() is not { IsRunning: true }
        && Get<NavAgent>() is not { IsRunning: true }
        && Get<Body2D>() is not { IsRunning: true, IsKinematic: false };

    /// <summary>Hands the solver whatever the game has changed.</summary>
    internal void Push(RigidBody body, float delta)
    {
        var isNew = Simulated is null;
        Simulated = body;

        if (
            isNew
            || Position != position
            || Rotation != rotation
            || Mass != weighed.Mass
            || FreezeRotation != weighed.Frozen
        )
        {
            Weigh(body);
            body.Position = Position + Rotation.Rotate(offset);
            body.Orientation = Rotation;
            body.ClearContactCache();
            body.SetActivationState(true);
        }
        if (isNew || Velocity != velocity)
            body.Velocity = Velocity;
        if (isNew || AngularVelocity != spin)
            body.AngularVelocity = AngularVelocity * (MathF.PI / 180);
        (body.AffectedByGravity, body.Friction, body.Restitution) = (UseGravity, Friction, Bounce);
        body.Damping = (Maths.Clamp01(Drag * delta), SpinDrag * delta);
    }

    /// <summary>Takes the solver's result.</summary>
    internal void Pull(RigidBody body)
    {
        if (body.IsActive)
        {
            if (!FreezeRotation)
                Owner.Rotation = body.Orientation;
            StepTo((Vector3)body.Position - Rotation.Rotate(offset));
        }
        (position, rotation) = (Position, Rotation);
        Velocity = velocity = body.IsActive ? body.Velocity : default;
        AngularVelocity = spin = body.IsActive ? (Vector3)body.AngularVelocity * (180 / MathF.PI) : default;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PhysicsSystem.Current.Dynamics.Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PhysicsSystem.Current.Dynamics.Remove(this);
    }

    /// <summary>Treats the body as a cube as large as its solid colliders, and turns it about their middle.</summary>
    private void Weigh(RigidBody body)
    {
        Bounds? whole = null;
        foreach (var collider in Colliders)
            if (!collider.IsTrigger)
                whole = collider.Extent.Including(whole ?? Bounds.Empty);
        var box = whole ?? new(Position, Position);
        offset = Quaternion.Conjugate(Rotation).Rotate((box.Min + box.Max) / 2 - Position);
        weighed = (Vector3.Max(box.Max - box.Min, new(SmallestSize)), Mass, FreezeRotation);
        body.SetMassInertia(JSymmetricMatrix.Identity * (Mass * weighed.Size.LengthSquared() / 18), Mass);
        body.AllowedMotion = FreezeRotation
            ? MotionAxes.LinearX | MotionAxes.LinearY | MotionAxes.LinearZ
            : MotionAxes.All;
    }
}
