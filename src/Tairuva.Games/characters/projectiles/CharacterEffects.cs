namespace Tairuva;

/// <summary>The effect templates that more than one kind of character makes.</summary>
internal static class CharacterEffects
{
    public const string RunningSmoke = "Prefabs/Effects/RunningSmoke";

    /// <summary>Puts an object one unit ahead of another, turned the same way.</summary>
    public static void PlaceAheadOf(this SceneObject effect, SceneObject thrower)
    {
        effect.Position = thrower.Position + thrower.Forward;
        effect.TurnWith(thrower);
    }

    public static void TurnWith(this SceneObject obj, SceneObject thrower) =>
        obj.Rotation = Rotations.Euler(0, thrower.EulerAngles.Y, 0) * obj.Rotation;
}
