/*
 * Builds the board of the level in Preset and takes it down again. CreatePuzzle spawns one tile
 * per cell, the hole's included, sizes and places each, and hides the hole; ClearBoard empties the
 * lists and destroys what was spawned. Two lists mirror each other: tiles is ordered by cell,
 * currentPosition by tile. The art must be sliced before CreatePuzzle, because each tile starts a
 * routine that reads it, and the old board must be cleared first, because the lists are filled by
 * index.
 */
using System.Globalization;

public sealed partial class GameController
{
    /// <summary>
    /// A tile 100 wide gets a collider 90 wide, which leaves a gap of 10 between neighbours.
    /// </summary>
    private const float ColliderShare = 0.9f;
    private static readonly Vector3 Flat = new(1, 1, 0);

    /// <summary>For each layout: the parent of the tiles, the frame with its two groups of markers, and the overlays' parent.</summary>
    public List<UiRect> puzzleGrid = [];
    public List<UiRect> borderGrid = [];
    public List<UiRect> puzzleConteiner = [];
    public Template? tilePrefab;
    public List<SceneObject> debugObjects = [];
    public Label? worldText;
    public Label? levelText;

    /// <summary>
    /// Ordered by tile rather than by cell, so slides leave it alone.
    /// </summary>
    private readonly List<SceneObject> numberObjects = [];
    /// <summary>
    /// Kept so that the idle animations can be stopped by themselves when the win animation takes
    /// over their pictures.
    /// </summary>
    private readonly List<Routine> idleRoutines = [];

    /// <summary>The level whose board stands, which need not be the one set up last.</summary>
    private TilesPuzzlePreset? built;

    /// <summary>The tiles and the hole, in the order of the cells that they stand in.</summary>
    public List<TileData> tiles { get; } = [];

    /// <summary>For each tile, the number of its cell counted from 1.</summary>
    public int[] currentPosition { get; private set; } = [];

    /// <summary>The cell that the hole is in, counted from 0; none without a board.</summary>
    public int HoleCell =>
        tiles.Count > 0 && built?.emptyTilePosition is > 0 and var hole && hole <= currentPosition.Length
            ? currentPosition[hole - 1] - 1
            : -1;

    public Vector2 TileSize
    {
        // Zero stands for a size not yet set, and the size is then worked out from the present
        // layout.
        get => field == Vector2.Zero ? GetTileSize() : field;
        set;
    }

    /// <summary>The step between neighbouring cells in world space.</summary>
    public Vector2 TileDistance { get; set; }

    public UiRect Grid => puzzleGrid[puzzleGridIndex];

    public SceneObject BoardBasePanel => borderGrid[puzzleGridIndex].Owner;

    private Vector2 BoardSize => new(puzzleSizeX, puzzleSizeY);

    public Vector2 GetTileSize() => Grid.Size / BoardSize;

    public Vector2 GetTileDistance()
    {
        // Measures the spread of the tiles' middles and divides it by the steps between them:
        // three columns at x = -2, 0 and 2 spread over 4 and give a step of 2. The tiles must be
        // in place, and the board needs at least two columns and two rows.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tile in Grid.Owner.Children)
            (low, high) = (Vector2.Min(low, tile.Position.XY()), Vector2.Max(high, tile.Position.XY()));
        return (high - low) / (BoardSize - Vector2.One);
    }

    /// <summary>The middle of a cell in the grid's space.</summary>
    public Vector2 PlaceOf(int cell)
    {
        var (column, row) = Preset.CellOf(cell);
        // The grid's origin is its middle and its y axis points up, while rows count downward,
        // hence the sign. On a 3 by 3 board with tiles of 100, column 0 of row 0 lands at (-100,
        // 100).
        return (new Vector2(column + 0.5f, row + 0.5f) - BoardSize / 2) * TileSize * new Vector2(1, -1);
    }

    public void CreatePuzzle()
    {
        debugObjects.ForEach(item => item.SetActive(false));
        // Set before any tile is made, since Resize and PlaceOf read it; otherwise the last
        // level's size would still hold.
        TileSize = GetTileSize();
        // Remembered apart from Preset, which may already name another level when this board is
        // cleared.
        ShowLayout(built = Preset, true);
        for (var index = 0; index < Preset.TileCount; index++)
            tiles.Add(CreateTile(index));
        // Sent to the end in order of rising height, the highest tiles come last among their
        // siblings. The children of the grid are therefore not in cell order afterwards; use tiles
        // for that.
        foreach (var tile in tiles.OrderBy(tile => tile.tileHeight))
            tile.tilePosition.SiblingIndex = int.MaxValue;
        currentPosition = [.. Enumerable.Range(1, tiles.Count)];

        // The hole is a whole tile that is hidden, so it can trade cells with the others and be
        // shown when the level is won. Its position counts from 1.
        var hole = tiles[emptyTilePosition - 1].tilePosition;
        hole.Get<BoxCollider2D>()!.Enabled = hole.Get<Button>()!.Enabled = false;
        hole.SetActive(false);
        TileDistance = GetTileDistance();

        worldText?.Text = " " + Translator.Translate(((WORLDS_NAMES)worldIndex).ToString());
        levelText?.Text = FormattableString.Invariant($" {Preset.Number}");
    }

    private static void DestroyChildren(UiRect parent)
    {
        // Copied first, because destroying a child changes the collection being walked.
        foreach (var child in parent.Owner.Children.ToArray())
            child.DestroyNow();
    }

    private TileData CreateTile(int index)
    {
        var number = (index + 1).ToString(CultureInfo.InvariantCulture);
        var tile = tilePrefab!.SpawnUnder(Grid.Owner);
        tile.Name = "Number_" + number;
        // The entry lands at the tile's own index because tiles are made in order, starting from
        // an empty list.
        numberObjects.Add(tile.Child("Number")!);
        tile.GetInChildren<Label>(inactive: true)!.Text = number;
        numberObjects[index].SetActive(false);
        idleRoutines.Add(Run(AnimateTiles(tile, index, idleAnimationSpeed, winAnimation: false)));
        tile.GetInChildren<Image>(inactive: true)!.Color = Color.White;
        Resize(tile);
        Place(tile, index);
        // Overlays belong to the cell: they leave the tile for another parent, so they stay behind
        // when it slides.
        foreach (var (name, _) in Preset.Overlays.Where(layer => layer.Positions[index]))
            LeaveOnCell(tile.Child(name)!, index);

        var data = new TileData(tile, index, Preset.HeightOf(index));
        data.tileWall.Get<Image>()!.Picture = wallSprite;
        data.tileCliffBorder.Get<Image>()!.Picture = borderSprite;
        // A stone keeps its controller disabled, and TryShuffle passes over such a tile.
        var controller = tile.Get<TileController>()!;
        (controller.tileData, controller.Enabled) = (data, !Preset.IsStone(index));
        return data;
    }

    private void Resize(SceneObject tile)
    {
        var rect = tile.Get<UiRect>()!;
        // Taken before the size is overwritten. A template 100 wide on a board with tiles of 150
        // gives 1.5, by which the children's sizes and offsets grow too.
        var ratio = TileSize.X / rect.Size.X;
        rect.Size = TileSize;
        tile.Get<BoxCollider2D>()!.Size = TileSize * ColliderShare;
        foreach (var child in tile.Children)
        {
            child.Get<UiRect>()?.Size *= ratio;
            child.LocalPosition *= ratio;
        }
    }

    private void Place(SceneObject item, int cell) =>
        (item.LocalPosition, item.LocalScale) = (PlaceOf(cell).WithZ(0), Flat);

    private void LeaveOnCell(SceneObject overlay, int cell)
    {
        var container = puzzleConteiner[puzzleGridIndex].Owner;
        // ShowSolvedImage switches the container off, so the next board has to switch it on again.
        container.SetActive(true);
        overlay.SetParent(container, keepWorld: false);
        Place(overlay, cell);
        overlay.Get<CellOverlay>()?.Cell = cell;
        overlay.SetActive(true);
    }

    private void ShowLayout(TilesPuzzlePreset level, bool shown)
    {
        var frame = borderGrid[level.puzzleGridIndex].Owner;
        puzzleGrid[level.puzzleGridIndex].Owner.SetActive(shown);
        frame.SetActive(shown);
        frame.Children[0].Children[level.startPositionIndex].SetActive(shown);
        frame.Children[1].Children[level.endPositionIndex].SetActive(shown);
    }

    private void ClearBoard()
    {
        tiles.Clear();
        numberObjects.Clear();
        idleRoutines.Clear();
        // Without a board there is no layout to hide, as on the first start.
        if (built is null)
            return;
        ShowLayout(built, false);
        DestroyChildren(puzzleGrid[built.puzzleGridIndex]);
        DestroyChildren(puzzleConteiner[built.puzzleGridIndex]);
        built = null;
    }
}
