/*
 * Supplies the objects that the physics and navigation tests share, added to the current world as
 * they are created. The other helpers place their objects through At, and Near is the common
 * comparison of positions. Several tests compute with the sizes fixed here, so changing one shifts
 * their expected values.
 */
namespace Tairuva.Tests;

/// <summary>Builds the small scenes of the physics and navigation tests.</summary>
internal static class Props
{
    public static SceneObject At(Vector3 position, string name = "Thing") => new(name) { Position = position };

    public static BoxCollider Box(Vector3 center, Vector3 size) =>
        At(center, "Box").Add(new BoxCollider { Size = size });

    /// <summary>
    /// The centre lies half a unit down, which puts the walkable top at y = 0.
    /// </summary>
    public static BoxCollider Floor(float size = 40) => Box(new(0, -0.5f, 0), new(size, 1, size));

    public static BoxCollider2D Box2D(Vector3 center, Vector2 size, float thickness = 0) =>
        At(center, "Box").Add(new BoxCollider2D { Size = size, Thickness = thickness });

    /// <summary>
    /// The centre is at half the height, so Position is the point under the feet.
    /// </summary>
    public static CapsuleMover Mover(Vector3 position) =>
        At(position, "Mover")
            .Add(
                new CapsuleMover
                {
                    Radius = 0.35f,
                    Height = 1.6f,
                    Center = new(0, 0.8f, 0),
                }
            );

    public static HeightFieldCollider Terrain(int size, Func<float, float, float> height)
    {
        // A side of size cells needs one sample more: size 20 gives 21 columns and 441 heights.
        var columns = size + 1;
        var heights = Enumerable
            .Range(0, columns * columns)
            .Select(i => height(i % columns - size / 2f, i / columns - size / 2f));
        return At(default, "Terrain").Add(new HeightFieldCollider { Heights = [.. heights], Columns = columns });
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, found {actual}");
}
