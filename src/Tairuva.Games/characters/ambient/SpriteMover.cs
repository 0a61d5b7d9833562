/*
 * Turns the stick into movement in two stages: OnFrame reads it, scales it by the character's
 * current speed, mirrors the sprite, feeds the animator and stores movement, and OnFixedStep
 * pushes the body with the last movement stored. Subclasses state which way their sprite is drawn
 * and may replace Animate. Without a CharacterBase the pace is 0 and nothing moves.
 */
namespace Tairuva;

/// <summary>Pushes a side-view character's 2D body by the stick, and mirrors its sprite as it turns.</summary>
public abstract class SpriteMover : Component
{
    private const float ForceScale = 10;
    private const float ShortestSquared = 0.01f;

    public float speed = 5;
    public Freedom movementType;
    public Particles? DustPS;
    public bool orientToDirection;
    public Side lookAxis;

    protected Animator? animator;

    private CharacterBase? _character;
    private Body2D? body;
    private Vector2 movement;
    private Vector2 cachedDirection;
    /// <summary>
    /// True while the sprite has the facing it was drawn with, whichever side that is.
    /// </summary>
    private bool m_FacingRight = true;

    public enum Freedom
    {
        AllDirections,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>The side of the sprite that points where it goes, in clockwise order.</summary>
    public enum Side
    {
        Up,
        Right,
        Down,
        Left,
    }

    /// <summary>1 when the sprite is drawn facing right, -1 when left.</summary>
    protected abstract int DrawnFacing { get; }

    protected override void OnFirstFrame() =>
        (animator, _character, body) = (Get<Animator>(), Get<CharacterBase>(), Get<Body2D>());

    protected override void OnFrame()
    {
        var pace = _character?.CurrentSpeed() ?? 0;
        var stick = Stick.Raw * pace;
        // For a sprite drawn facing left, a push to the right gives 1 * -1 > 0, which is false;
        // the flag is still true, so it flips and then looks right. A stick at 0 keeps the last
        // facing.
        if (stick.X != 0 && stick.X * DrawnFacing > 0 != m_FacingRight)
            Flip();
        // The animator gets both axes, before movementType strikes one out.
        Animate(stick * pace);
        movement = new Vector2(
            movementType == Freedom.OnlyVertical ? 0 : stick.X,
            movementType == Freedom.OnlyHorizontal ? 0 : stick.Y
        );
        if (orientToDirection)
            Orient();
    }

    protected override void OnFixedStep() => body?.AddForce(movement * (speed * ForceScale));

    public void Flip()
    {
        m_FacingRight = !m_FacingRight;
        Owner.LocalScale *= new Vector3(-1, 1, 1);
        CreateDust();
    }

    public void CreateDust() => DustPS?.Play();

    protected virtual void Animate(Vector2 stride)
    {
        animator?.SetFloat(Cues.Forward, stride.Y);
        animator?.SetFloat(Cues.Turn, stride.X);
    }

    private void Orient()
    {
        // Pushes shorter than 0.1 keep the last heading, so the sprite does not swing round as the
        // stick is let go.
        if (movement.LengthSquared() >= ShortestSquared)
            cachedDirection = movement;
        if (cachedDirection == Vector2.Zero)
            return;
        var heading = float.RadiansToDegrees(MathF.Atan2(cachedDirection.Y, cachedDirection.X));
        // Each step of Side from Right adds 90 degrees. Moving up is a heading of 90; with Side.Up
        // the offset is -90, so the sprite stays unturned, and with Side.Right it turns by 90.
        Rotation = Rotations.Euler(0, 0, heading + 90 * (lookAxis - Side.Right));
    }
}
