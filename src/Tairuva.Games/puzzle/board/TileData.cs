/// <summary>One tile of the built board, with the parts that make it look raised.</summary>
public sealed class TileData(SceneObject tile, int index, int height)
{
    /// <summary>
    /// The parts below are looked up among this object's children, and IsShown reads its active
    /// flag.
    /// </summary>
    public readonly SceneObject tilePosition = tile;
    /// <summary>
    /// Stays as built, while tilePositionIndex starts from the same number and can change as the
    /// tile moves.
    /// </summary>
    public readonly int tileIndex = index;
    public readonly int tileHeight = height;

    /// <summary>The cell that it stands in now.</summary>
    public int tilePositionIndex = index;

    /// <summary>
    /// The field initialisers look up each part by its exact child name, so a template that lacks
    /// one makes the constructor throw.
    /// </summary>
    public readonly SceneObject tileWall = Part(tile, "Wall");
    public readonly SceneObject tileCliffBorder = Part(tile, "CliffBorder");
    public readonly SceneObject tileUpperShadow = Part(tile, "UpperShadow");
    public readonly SceneObject tileLeftShadow = Part(tile, "LeftShadow");
    public readonly SceneObject tileRightShadow = Part(tile, "RightShadow");
    public readonly SceneObject tileLowerShadow = Part(tile, "LowerShadow");
    public readonly SceneObject tileUpperLeftCornerShadow = Part(tile, "UpperLeftCornerShadow");
    public readonly SceneObject tileLowerLeftCornerShadow = Part(tile, "LowerLeftCornerShadow");
    public readonly SceneObject tileUpperRightCornerShadow = Part(tile, "UpperRightCornerShadow");
    public readonly SceneObject tileLowerRightCornerShadow = Part(tile, "LowerRightCornerShadow");

    /// <summary>Only the hole is not.</summary>
    public bool IsShown => tilePosition.IsActiveSelf;

    private static SceneObject Part(SceneObject tile, string name)
    {
        // Throws here with the missing name, so the fields never hold null.
        var part = tile.Child(name) ?? throw new InvalidOperationException($"The tile template has no '{name}'.");
        // Replaces the template's colour; a part without an Image is returned unchanged.
        part.Get<Image>()?.Color = Color.White;
        return part;
    }
}
