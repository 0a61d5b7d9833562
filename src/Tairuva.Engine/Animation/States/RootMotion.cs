namespace Tairuva.Engine;

/// <summary>Moves an animator's object by its clips' travel, and measures how fast it really goes.</summary>
internal sealed class RootMotion
{
    /// <summary>Anything faster has been put somewhere, and has not walked there.</summary>
    private const float FastestWalk = 40;

    /// <summary>Evens out objects that move only in fixed steps.</summary>
    private const float Smoothing = 0.06f;

    private Vector3? lastPosition;
    private float speed;

    public void Forget() => (lastPosition, speed) = (null, 0);

    public float Measure(Vector3 position, float delta)
    {
        var now = (position - (lastPosition ?? position)).Flat().Length() / delta;
        lastPosition = position;
        return speed = now > FastestWalk ? speed : float.Lerp(now, speed, MathF.Exp(-delta / Smoothing));
    }

    public static void Apply(Animator animator)
    {
        var owner = animator.Owner;
        if (HasOwnHandler(owner))
            owner.Notify(0, static (component, _) => component.OnRootMotion());
        else if (animator.DeltaPosition != default || !animator.DeltaRotation.IsIdentity)
        {
            owner.Rotation = animator.DeltaRotation * owner.Rotation;
            if (owner.Get<CapsuleMover>() is { IsRunning: true } mover)
                mover.Move(animator.DeltaPosition);
            else
                owner.Position += animator.DeltaPosition;
        }
    }

    private static bool HasOwnHandler(SceneObject owner)
    {
        foreach (var component in owner.Components)
            if (
                component.IsRunning
                && Methods.Find(component.GetType(), nameof(Component.OnRootMotion))!.DeclaringType != typeof(Component)
            )
                return true;
        return false;
    }
}
