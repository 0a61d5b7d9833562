namespace Tairuva.Engine;

/// <summary>The running game's random numbers.</summary>
public static class Rng
{
    /// <summary>The stream for what is only seen or heard, so that it never changes the game's luck.</summary>
    public static RandomStream Effects => World.Current.EffectsRandom;

    public static float Value => World.Current.Random.Value;
    public static Vector2 InUnitCircle => World.Current.Random.InUnitCircle;
    public static Vector3 InUnitSphere => World.Current.Random.InUnitSphere;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
}
