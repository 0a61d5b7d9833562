public sealed partial class GameController
{
    /// <summary>The level last set up. A preset never changes, so its values are read where they stand.</summary>
    public TilesPuzzlePreset Preset { get; private set; } = new();

    public int worldIndex => Preset.worldIndex;
    public int levelIndex => Preset.levelIndex;
    /// <summary>
    /// Picks the entry in puzzleGrid, borderGrid and puzzleConteiner alike, so the three lists must
    /// be kept in the same order.
    /// </summary>
    public int puzzleGridIndex => Preset.puzzleGridIndex;
    public int gameBackgroundIndex => Preset.gameBackgroundIndex;
    public int boardBaseIndex => Preset.boardBaseIndex;
    public int startPositionIndex => Preset.startPositionIndex;
    public int puzzleSizeX => Preset.puzzleSizeX;
    public int puzzleSizeY => Preset.puzzleSizeY;
    /// <summary>
    /// Counts from 1, while cells count from 0: 9 means tiles[8] on a fresh board. HoleCell takes 0
    /// or less as no hole.
    /// </summary>
    public int emptyTilePosition => Preset.emptyTilePosition;
    public bool isNight => Preset.isNight;
    public string stageMessageID => Preset.stageMessageID;
    public List<Picture> idleAnimation => Preset.idleAnimation;
    /// <summary>
    /// Each entry is the art of the tile at the same index, and also of the cell at that index once
    /// the level is won.
    /// </summary>
    public List<TileDetail> tileDetail => Preset.tileDetail;
    public Picture? wallSprite => Preset.wallSprite;
    public Picture? borderSprite => Preset.borderSprite;
    public float idleAnimationSpeed => Preset.idleAnimationSpeed;
    public float winAnimationSpeed => Preset.winAnimationSpeed;
    public int currentStageMusic => Preset.stageMusicIndex;
}
