using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Tairuva.Engine;

/// <summary>A rigid body in the X-Y plane. It keeps its Z, or flies along it at <see cref="VelocityZ"/>.</summary>
public sealed class Body2D : BodyBase
{
    private Vector2 force;
    private float angle;
    private (Vector3 Position, Vector3 Pull) resting;

    /// <summary>Moves a kinematic body too.</summary>
    public Vector2 Velocity { get; set; }
    public float VelocityZ { get; set; }

    /// <summary>All three parts of the velocity.</summary>
    public Vector3 Velocity3D
    {
        get => new(Velocity, VelocityZ);
        set => (Velocity, VelocityZ) = (value.XY(), value.Z);
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>Whether the body rested on something in the last step.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>Pushes the body during the next fixed step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    internal static bool FacesAlongZ(SceneObject thing) => MathF.Abs(thing.Forward.Z) > 0.9999f;

    /// <summary>Moves a kinematic body by its velocity.</summary>
    internal void Drift(float delta)
    {
        (force, IsGrounded) = (default, false);
        StepTo(Position + Velocity3D * delta);
    }

    /// <summary>Hands the solver the body's state.</summary>
    internal void Push(Aether.Body body, float delta, Vector3 gravity)
    {
        var pull = gravity * GravityScale + new Vector3(force / Mass, 0);
        (force, angle) = (default, body.Rotation);
        if (!body.Awake && Velocity3D == default && resting == (Position, pull))
            return;
        (body.Awake, resting.Pull) = (true, pull);
        Velocity3D = (Velocity3D + pull * delta) / (1 + Drag * delta);
        if (IsGrounded)
            VelocityZ = Maths.MoveTowards(VelocityZ, 0, Friction * MathF.Abs(gravity.Y * GravityScale) * delta);
        IsGrounded = false;
        if (body.Position.X != Position.X || body.Position.Y != Position.Y)
            body.Position = new(Position.X, Position.Y);
        body.FixedRotation = FreezeRotation || !FacesAlongZ(Owner);
        body.LinearVelocity = new(Velocity.X, Velocity.Y);
    }

    /// <summary>Takes the solver's result.</summary>
    internal void Pull(Aether.Body body, float delta)
    {
        Velocity = new(body.LinearVelocity.X, body.LinearVelocity.Y);
        if (body.Rotation != angle)
            Owner.Rotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation - angle) * Rotation
            );
        StepTo(new(body.Position.X, body.Position.Y, Position.Z + VelocityZ * delta));
        resting.Position = Position;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PhysicsSystem.Current.Dynamics2D.Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PhysicsSystem.Current.Dynamics2D.Bodies.Remove(this);
    }
}
