/// <summary>Turns a floating label to the camera, again and again at most a second apart.</summary>
public sealed class LookAtCamera : Component
{
    private static readonly PerWorld<SceneObject?> faced = new(() => null);

    private float nextTurn;

    /// <summary>The camera that every label faces.</summary>
    public static SceneObject? MainCamera
    {
        get => faced.Value.Live();
        set => faced.Value = value;
    }

    public static void ChangeCamera(SceneObject camera) => MainCamera = camera;

    protected override void OnFirstFrame() => MainCamera = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        if (Clock.Time < nextTurn || (MainCamera ??= Camera.Main?.Owner) is not { } target)
            return;
        nextTurn = Clock.Time + Rng.Effects.Range(0, 2);
        Rotation = Rotations.Looking(Position - target.Position);
    }
}
