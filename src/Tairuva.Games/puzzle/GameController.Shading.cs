public sealed partial class GameController
{
    /// <summary>The sides on which a tile can cast a shadow.</summary>
    public enum ShadowPosition
    {
        upper,
        left,
        right,
        lower,
    }

    /// <summary>After a slide: the tile has changed cells with the hole.</summary>
    public void UpdateTileIndex(TileData tile, int indexChange)
    {
        // The change is a signed step in cells: 1 is a column to the right, puzzleSizeX a row
        // down. The target cell must hold the hole, which moves to the cell left behind.
        var (from, to) = (tile.tilePositionIndex, tile.tilePositionIndex + indexChange);
        (tiles[from], tiles[to]) = (tiles[to], tile);
        // Both must be brought up to date, so that tiles and currentPosition go on describing the
        // same board. A tile that goes from cell 4 to cell 5 is recorded as 6, counted from 1.
        foreach (var cell in (ReadOnlySpan<int>)[from, to])
        {
            tiles[cell].tilePositionIndex = cell;
            currentPosition[tiles[cell].tileIndex] = cell + 1;
        }
    }

    /// <summary>Gives every tile the wall and shadows that its height calls for among its present neighbours.</summary>
    public void CheckFake3D()
    {
        foreach (var tile in tiles)
        {
            // Read from the tile, so UpdateTileIndex must have run for the last slide.
            var cell = tile.tilePositionIndex;
            var upper = CheckShadow(tile, ShadowPosition.upper);
            var left = CheckShadow(tile, ShadowPosition.left);
            var right = CheckShadow(tile, ShadowPosition.right);
            var lower = CheckShadow(tile, ShadowPosition.lower);
            tile.tileWall.SetActive(CheckWall(tile));
            tile.tileCliffBorder.SetActive(CheckCliffBorder(tile));
            tile.tileUpperShadow.SetActive(upper);
            tile.tileLeftShadow.SetActive(left);
            tile.tileRightShadow.SetActive(right);
            tile.tileLowerShadow.SetActive(lower);
            // On a board 3 wide, the corners around cell 4 are 0, 6, 2 and 8.
            tile.tileUpperLeftCornerShadow.SetActive(CheckCornerShadow(tile, upper, left, cell - puzzleSizeX - 1));
            tile.tileLowerLeftCornerShadow.SetActive(CheckCornerShadow(tile, lower, left, cell + puzzleSizeX - 1));
            tile.tileUpperRightCornerShadow.SetActive(CheckCornerShadow(tile, upper, right, cell - puzzleSizeX + 1));
            tile.tileLowerRightCornerShadow.SetActive(CheckCornerShadow(tile, lower, right, cell + puzzleSizeX + 1));
        }
    }

    /// <summary>
    /// Below the bottom row the height counts as 0. The hidden hole still counts with its own
    /// height.
    /// </summary>
    public bool CheckWall(TileData tile) => tile.tileHeight > (Below(tile)?.tileHeight ?? 0);

    public bool CheckCliffBorder(TileData tile) => !CheckWall(tile) && Below(tile) is not { IsShown: true };

    public bool CheckShadow(TileData tile, ShadowPosition position)
    {
        // The column tests stop a look past the edge from landing in another row: with 3 columns,
        // cell 3 less 1 is cell 2, the end of the row above. Above and below, an index off the
        // board finds no tile and gives false.
        var cell = tile.tilePositionIndex;
        return position switch
        {
            ShadowPosition.upper => LooksDownOn(tile, cell - puzzleSizeX),
            ShadowPosition.left => cell % puzzleSizeX != 0 && LooksDownOn(tile, cell - 1),
            ShadowPosition.right => cell % puzzleSizeX != puzzleSizeX - 1 && LooksDownOn(tile, cell + 1),
            _ => LooksDownOn(tile, cell + puzzleSizeX),
        };
    }

    /// <summary>
    /// Needing both sides also guards the edges: at the left edge the left shadow is false, so a
    /// wrapped corner index isn't looked up.
    /// </summary>
    public bool CheckCornerShadow(TileData tile, bool firstCondition, bool secondCondition, int index) =>
        firstCondition && secondCondition && LooksDownOn(tile, index);

    private TileData? Below(TileData tile) => tiles.ElementAtOrDefault(tile.tilePositionIndex + puzzleSizeX);

    /// <summary>
    /// A hidden tile, such as the hole in play, takes no shadow, nor does one of equal height.
    /// </summary>
    private bool LooksDownOn(TileData tile, int cell) =>
        tiles.ElementAtOrDefault(cell) is { IsShown: true } other && other.tileHeight < tile.tileHeight;
}
