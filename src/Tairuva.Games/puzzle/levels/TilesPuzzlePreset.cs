/// <summary>One level. Tiles are numbered from 1, row by row from the top left, as they lie when the level is solved.</summary>
[Asset(Folder)]
public sealed class TilesPuzzlePreset
{
    public const string Folder = "PuzzlePresets/";
    public const int LevelsInWorld = 14;

    private static readonly List<Cell> NoPairs = [];

    public int levelIndex;
    public int worldIndex;
    public int puzzleGridIndex;
    public int gameBackgroundIndex;

    /// <summary>The row at whose left the path begins.</summary>
    public int startPositionIndex;

    /// <summary>Where the path ends, counting the rows on the right, then the columns above, then those below.</summary>
    public int endPositionIndex;
    public int puzzleSizeX;
    public int puzzleSizeY;
    public List<TileDetail> tileDetail = [];
    public Picture? wallSprite;
    public Picture? borderSprite;
    public float idleAnimationSpeed = 2;
    public float winAnimationSpeed = 8;
    public Sequence? timelineAsset;

    /// <summary>The number of the tile that is the hole.</summary>
    public int emptyTilePosition;
    public List<int> tilesHeight = [];
    public bool haveOverlayObject1;
    public string overlayObject1Name = "";
    public List<bool> overlayObject1Positions = [];
    public bool haveOverlayObject2;
    public string overlayObject2Name = "";
    public List<bool> overlayObject2Positions = [];
    public bool haveOverlayObject3;
    public string overlayObject3Name = "";
    public List<bool> overlayObject3Positions = [];
    public bool haveOverlayObject4;
    public string overlayObject4Name = "";
    public List<bool> overlayObject4Positions = [];
    public bool haveOverlayObject5;
    public string overlayObject5Name = "";
    public List<bool> overlayObject5Positions = [];
    public bool haveStone;
    public List<bool> stonePositions = [];
    public bool haveMultipleSolutions;

    /// <summary>Pairs of tile numbers that may stand in for each other.</summary>
    public List<Cell> alternativeSolution = [];
    public List<int> shuffleOrder = [];
    public int boardBaseIndex;
    public int stageMusicIndex;
    public bool isNight;
    public string stageMessageID = "";

    /// <summary>Frames of the whole picture; unless given, the tiles' first frames put together.</summary>
    public List<Picture> idleAnimation
    {
        get =>
            field ??= [Picture.Mosaic("solution", tileDetail.ConvertAll(tile => tile.idleAnimation[0]), puzzleSizeX)];
        set;
    }

    public int TileCount => puzzleSizeX * puzzleSizeY;

    /// <summary>Its place in the whole journey, from 1.</summary>
    public int Number => worldIndex * LevelsInWorld + levelIndex + 1;

    /// <summary>The cell beside the board where the end marker stands.</summary>
    public Cell EndCell =>
        endPositionIndex - puzzleSizeY is >= 0 and var column
            ? new(column % puzzleSizeX, column < puzzleSizeX ? -1 : puzzleSizeY)
            : new(puzzleSizeX, endPositionIndex);

    /// <summary>The overlay layers in use.</summary>
    public IEnumerable<(string Name, List<bool> Positions)> Overlays =>
        from layer in ((bool Used, string Name, List<bool> Positions)[])
            [
                (haveOverlayObject1, overlayObject1Name, overlayObject1Positions),
                (haveOverlayObject2, overlayObject2Name, overlayObject2Positions),
                (haveOverlayObject3, overlayObject3Name, overlayObject3Positions),
                (haveOverlayObject4, overlayObject4Name, overlayObject4Positions),
                (haveOverlayObject5, overlayObject5Name, overlayObject5Positions),
            ]
        where layer.Used
        select (layer.Name, layer.Positions);

    private List<Cell> Pairs => haveMultipleSolutions ? alternativeSolution : NoPairs;

    public static string NameOf(int world, int level) => FormattableString.Invariant($"World_{world}_L{level}");

    public override string ToString() =>
        FormattableString.Invariant($"{NameOf(worldIndex, levelIndex)} ({puzzleSizeX} x {puzzleSizeY})");

    public bool IsStone(int index) => haveStone && stonePositions[index];

    public int HeightOf(int index) => tilesHeight.ElementAtOrDefault(index);

    public Cell CellOf(int index) => new(index % puzzleSizeX, index / puzzleSizeX);

    /// <summary>The number of the cell at a column and row; -1 beside the board.</summary>
    public int IndexOf(Cell cell) =>
        cell.X >= 0 && cell.X < puzzleSizeX && cell.Y >= 0 && cell.Y < puzzleSizeY ? cell.Y * puzzleSizeX + cell.X : -1;

    public List<int[]> Solutions() => GameController.SetupSolutions(Pairs, TileCount);

    /// <summary>Whether the cells are among <see cref="Solutions"/>.</summary>
    public bool IsSolution(ReadOnlySpan<int> cells) => GameController.IsSolution(Pairs, cells);
}
