/*
 * Eases a camera towards a point above and behind its target, or in front of it when followBehind
 * is off, and can turn it to face the target. MountedConfig stores the present target, distance
 * and height before it switches to the saddle point; RestoreConfig puts them back.
 */
using Tairuva;

/// <summary>A camera that stays behind and above its target, and stands further back for riding.</summary>
public sealed class cameraFollow : Component
{
    private const float RidingDistance = 120;
    private const float RidingHeight = 30;

    public SceneObject? target;

    /// <summary>In the target's own units, like <see cref="height"/>.</summary>
    public float distance = 3;
    public float height = 3;
    public float damping = 5;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10;

    private (SceneObject? Target, float Distance, float Height) saved;

    public static cameraFollow? _instance => Instance<cameraFollow>.Value;

    public void SaveCurrentConfig() => saved = (target, distance, height);

    /// <summary>
    /// Needs an earlier save: until then the slot holds null and zeros, which would leave the
    /// camera without a target.
    /// </summary>
    public void RestoreConfig() => (target, distance, height) = saved;

    public void MountedConfig()
    {
        // There is one slot, so a second call while mounted replaces the walking values with the
        // riding ones.
        SaveCurrentConfig();
        if (Scene.Find("Boar/Camera3PersonPoint") is { } saddle)
            (target, distance, height) = (saddle, RidingDistance, RidingHeight);
    }

    protected override void OnCreate() => KeptInstance.Claim(this);

    protected override void OnFrame()
    {
        if (target.Live() is not { } followed)
            return;
        var wanted = followed.ToWorld(new(0, height, followBehind ? -distance : distance));
        Position = Vector3.Lerp(Position, wanted, Maths.Clamp01(Clock.Delta * damping));
        // Aims from the position just reached, so the turn matches this frame's move.
        if (smoothRotation)
            Rotation = Rotations.Slerp(
                Rotation,
                Rotations.Looking(followed.Position - Position, followed.Up),
                Clock.Delta * rotationDamping
            );
    }
}
