public sealed partial class GameController
{
    private const int WalkerIndex = 5;
    private const int WalkerPictureIndex = 6;

    public SequencePlayer? sequencePlayer;

    /// <summary>What the solved level's sequence moves; the sixth is the walking cat and the seventh its picture.</summary>
    public List<SceneObject> AnimatedObjects = [];

    /// <summary>
    /// Rows are tiles, columns are frames. SliceImage replaces the whole object, so a running
    /// animation keeps the arrays that it began with.
    /// </summary>
    public SlicePuzzleData slicedPuzzleData { get; private set; } = new(new Picture[0, 0], new int[0, 0]);

    /// <summary>The solved board, and all that comes of it by exchanging any of the pairs in their order.</summary>
    public static List<int[]> SetupSolutions(List<Cell> vector, int size)
    {
        List<int[]> solutions =
        [
            [.. Enumerable.Range(1, size)],
        ];
        // Keeps out arrangements reached twice, as when a pair is listed again.
        var known = new HashSet<string> { Key(solutions[0]) };
        foreach (var (x, y) in vector)
        {
            // Cells in pairs count from 1 up to the size of the board.
            if (Math.Min(x, y) < 1 || Math.Max(x, y) > size)
                throw new ArgumentOutOfRangeException(nameof(vector), $"The pair {x}, {y} isn't on the board.");
            // The copy lets the list grow during the loop and keeps this pair from being applied
            // to its own results. With size 3 and the pairs (1, 2) and (2, 3), the first pair adds
            // 2 1 3, and the second adds 1 3 2 and 3 1 2, four in all.
            foreach (var solution in solutions.ToArray())
            {
                // Values are exchanged, not indices: the tile that stood in cell x now stands in
                // cell y, and the other way round.
                var exchanged = Array.ConvertAll(
                    solution,
                    cell =>
                        cell == x ? y
                        : cell == y ? x
                        : cell
                );
                if (known.Add(Key(exchanged)))
                    solutions.Add(exchanged);
            }
        }
        return solutions;

        // One character for each cell keeps the key unambiguous without separators, as long as
        // cell numbers fit in a char.
        static string Key(int[] cells) => new(Array.ConvertAll(cells, cell => (char)cell));
    }

    /// <summary>
    /// Whether the cells, written like <see cref="currentPosition"/>, are among <see cref="SetupSolutions"/>, without
    /// making them all: an arrangement comes of the first n pairs when it, or it with the nth pair exchanged, comes of
    /// the first n - 1, and only the solved board comes of none.
    /// </summary>
    public static bool IsSolution(List<Cell> vector, ReadOnlySpan<int> cells)
    {
        // A working copy, since the search exchanges cells in place; boards of up to 64 cells need
        // no heap memory.
        Span<int> trial = cells.Length <= 64 ? stackalloc int[cells.Length] : new int[cells.Length];
        cells.CopyTo(trial);
        return ComesOf(vector, trial, vector.Count);

        static bool ComesOf(List<Cell> vector, Span<int> cells, int pairs)
        {
            var misplaced = 0;
            // A tile away from home must stand in a cell named by one of the pairs left, or no
            // exchange could have put it there. This cuts off hopeless branches early. With no
            // pairs left, any misplaced tile fails here, so the lookup of the last pair below is
            // not reached with pairs at 0.
            for (var cell = 0; cell < cells.Length; cell++)
                if (cells[cell] != cell + 1 && !Exchanges(vector, pairs, cells[cell]))
                    return false;
                else if (cells[cell] != cell + 1)
                    misplaced++;
            if (misplaced == 0)
                return true;
            // First supposes that the last pair was not used.
            if (ComesOf(vector, cells, pairs - 1))
                return true;
            var (x, y) = vector[pairs - 1];
            // Then supposes that it was. An exchange undoes itself: for 3 1 2 with the pairs (1,
            // 2) and (2, 3), exchanging 2 and 3 gives 2 1 3, and exchanging 1 and 2 gives the
            // solved 1 2 3.
            Exchange(cells, x, y);
            var comes = ComesOf(vector, cells, pairs - 1);
            // Restores the span, which the callers further up still work on.
            Exchange(cells, x, y);
            return comes;
        }

        // The number asked about is that of a cell, as are the numbers in the pairs.
        static bool Exchanges(List<Cell> vector, int pairs, int tile)
        {
            for (var pair = 0; pair < pairs; pair++)
                if (vector[pair].X == tile || vector[pair].Y == tile)
                    return true;
            return false;
        }

        static void Exchange(Span<int> cells, int x, int y)
        {
            foreach (ref var cell in cells)
                cell =
                    cell == x ? y
                    : cell == y ? x
                    : cell;
        }
    }

    /// <summary>
    /// Changes the level but not the board that stands, which remains until the next build.
    /// </summary>
    public void SetupPuzzle(int refWorldIndex, int refLevelIndex)
    {
        var name = TilesPuzzlePreset.NameOf(refWorldIndex, refLevelIndex);
        Log.Info(name);
        var preset = Assets.Load<TilesPuzzlePreset>(TilesPuzzlePreset.Folder + name);
        Log.Info($"{preset}");
        Apply(preset);
    }

    public void SetupPuzzle(TilesPuzzlePreset puzzlePreset)
    {
        Apply(puzzlePreset);
        // Comes after Apply, which gives the player the sequence whose tracks are bound here.
        PrepareTracks();
    }

    public void SliceImage(List<TileDetail> tileDetail)
    {
        // The first entry sets the frame count for all, so the list can't be empty, and each entry
        // needs at least that many pictures. There may be no more entries than the board has
        // tiles.
        var frames = tileDetail[0].frames;
        var (slicedPuzzleImage, slicedPuzzleRotation) = slicedPuzzleData = new(
            new Picture[Preset.TileCount, frames],
            new int[Preset.TileCount, frames]
        );
        for (var tile = 0; tile < tileDetail.Count; tile++)
        for (var frame = 0; frame < frames; frame++)
        {
            slicedPuzzleImage[tile, frame] = tileDetail[tile].idleAnimation[frame];
            slicedPuzzleRotation[tile, frame] = tileDetail[tile].rotation;
            Log.Info(FormattableString.Invariant($"TileDetail rotation = {tileDetail[tile].rotation}"));
        }
    }

    public void PrepareTracks()
    {
        foreach (var track in sequencePlayer?.Sequence?.Tracks ?? [])
        {
            if (track.Name is not ("AnimationCat" or "AnimationTrackCat" or "ActivationCat"))
                continue;
            // The picture track moves the cat's picture, the other two the walker itself, so the
            // list must hold at least seven objects.
            sequencePlayer!.Bind(
                track.Name,
                AnimatedObjects[track.Name == "AnimationCat" ? WalkerPictureIndex : WalkerIndex]
            );
            Log.Info("Track = " + track.Name);
        }
    }

    /// <summary>Shows one row of the sliced art on a tile, frame after frame. After a win it also ends the level.</summary>
    public IEnumerable<Wait> AnimateTiles(SceneObject tile, int refIndex, float animationSpeed, bool winAnimation)
    {
        var picture = tile.GetInChildren<Image>(inactive: true)!;
        var (images, rotations) = slicedPuzzleData;
        var frames = images.GetLength(1);
        // Steps run from 0 to the frame count inclusive, and the extra step shows frame 0 again:
        // four frames give 0, 1, 2, 3, 0 and then start over at 0, which holds the first frame for
        // two steps. The idle form has no end and runs until it is stopped.
        for (var step = 0; !winAnimation || sequencePlayer is { IsPlaying: true }; step = (step + 1) % (frames + 1))
        {
            picture.Picture = images[refIndex, step % frames];
            // Drawn while this one shows, the next frame costs its first showing nothing.
            picture.Next = images[refIndex, (step + 1) % (frames + 1) % frames];
            if (!winAnimation)
                picture.Owner.LocalEulerAngles = new Vector3(0, 0, rotations[refIndex, step % frames]);
            // The speed is in frames per second: 4 holds each picture for a quarter of a second.
            yield return Wait.Seconds(1 / animationSpeed);
            if (winAnimation)
                yield return Wait.Frame;
        }
        ShowGameoverMenu();
    }

    protected override void Check(ContentCheck check) => LevelCheck.ForEach(check, (_, level) => Misfit(level));

    private void Apply(TilesPuzzlePreset preset)
    {
        Preset = preset;
        // The sequence goes along with the level, so a win plays the one that belongs to it.
        sequencePlayer?.Sequence = preset.timelineAsset;
    }

    /// <summary>What a level asks of this scene that the scene doesn't have.</summary>
    private LevelFault? Misfit(TilesPuzzlePreset level) =>
        borderGrid.ElementAtOrDefault(level.puzzleGridIndex)?.Owner.Children is not [var starts, var ends, ..]
            ? new("there is no such grid layout", "puzzleGridIndex")
        : starts.Children.Count != level.puzzleSizeY || ends.Children.Count != level.puzzleSizeY + 2 * level.puzzleSizeX
            ? new("its grid layout is for a board of another size", "puzzleGridIndex")
        : level.gameBackgroundIndex >= gameBackgrounds.Count
            ? new("there is no such background or board", "gameBackgroundIndex")
        : level.boardBaseIndex >= boardBase.Count ? new("there is no such background or board", "boardBaseIndex")
        : level.Overlays.Any(layer => tilePrefab?.Prototype.Child(layer.Name) is null)
            ? new("the tile template lacks an overlay", "tileDetail")
        : level.stageMessageID != "" && !tutorialMessages.Exists(entry => entry.MessageID == level.stageMessageID)
            ? new($"there is no message '{level.stageMessageID}'", "stageMessageID")
        : null;
}
