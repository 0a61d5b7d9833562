namespace Tairuva.Engine;

/// <summary>Runs and jumps a side-view character on the free <see cref="Body2D"/> of its object; without one it does nothing.</summary>
public sealed class PlatformerBody : Component
{
    private const float SpeedPerAmount = 10;

    private float acceleration;

    public float JumpSpeed { get; set; } = 8;

    /// <summary>The share of its speed that a crouching character keeps.</summary>
    public float CrouchShare { get; set; } = 0.36f;

    /// <summary>Roughly the seconds taken to reach a new speed.</summary>
    public float Smoothing { get; set; } = 0.05f;

    /// <summary>Whether the object is mirrored when it changes direction.</summary>
    public bool Mirror { get; set; } = true;
    public bool FacingRight { get; private set; } = true;

    public void Move(float amount, bool crouch, bool jump)
    {
        if (Get<Body2D>() is not { IsKinematic: false } body)
            return;
        var wanted = amount * SpeedPerAmount * (crouch ? CrouchShare : 1);
        var speed = Maths.SmoothDamp(body.Velocity.X, wanted, ref acceleration, Smoothing, Clock.Delta);
        body.Velocity = new(speed, jump && body.IsGrounded ? JumpSpeed : body.Velocity.Y);
        if (amount == 0 || amount > 0 == FacingRight)
            return;
        FacingRight = !FacingRight;
        if (Mirror)
            Owner.LocalScale *= new Vector3(-1, 1, 1);
    }
}
