/*
 * Records where the block starts and compares that with its position in each frame, stopping it
 * once it has gone too far. The trigger callbacks switch the hero's push animation on when he
 * touches the block and off when he leaves. AllowPush links the two: the frame check clears it,
 * and a reset or leaving a blocking object sets it again.
 */
namespace Tairuva;

/// <summary>A block too big to lift, which the hero pushes along X.</summary>
public sealed class BigBox : Component, IObjectHandleable
{
    private const string BlockTag = "ObjectBlock";
    private const string PushParameter = "Push";

    /// <summary>
    /// Set by touching another pushable thing, but cleared when the hero steps away.
    /// </summary>
    public bool isColliding;
    public Vector3 StartPosition;
    public Body2D? body;

    /// <summary>Pushed further than this from its start, the block sticks until it is reset.</summary>
    public float allowedMovingDistance = 50;
    public bool AllowPush = true;
    public Vector3 distance;
    public CharacterBase? _characterBase;

    public void ResetPosition()
    {
        Owner.Position = StartPosition;
        AllowPush = true;
    }

    public void Pull(Vector3 forward) => Owner.Position -= forward;

    protected override void OnFirstFrame()
    {
        StartPosition = Position;
        body = Get<Body2D>();
    }

    protected override void OnFrame()
    {
        distance = StartPosition - Position;
        // Each axis is checked on its own and the limit itself still counts as inside: 50 on both
        // axes passes, 50.1 on one doesn't.
        if (MathF.Abs(distance.X) <= allowedMovingDistance && MathF.Abs(distance.Y) <= allowedMovingDistance)
            return;
        // Repeated in every frame out of range, so AllowPush set elsewhere lasts only until the
        // next check unless the block is moved back.
        AllowPush = false;
        if (body is null)
            return;
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.Pushable)
            isColliding = true;
        if (other.Tag != Tags.Player)
            return;
        _characterBase = other.Get<CharacterBase>();
        if (AllowPush)
            other.Get<Animator>()?.SetBool(PushParameter, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == BlockTag)
            AllowPush = true;
        if (other.Tag != Tags.Player)
            return;
        Log.Info("Player sai de perto de bigbox");
        isColliding = false;
        other.Get<Animator>()?.SetBool(PushParameter, false);
        // The hero may have been destroyed since he was stored, hence the check that he is still
        // alive.
        _characterBase.Live()?.ReturnDefaultMovement();
    }
}
