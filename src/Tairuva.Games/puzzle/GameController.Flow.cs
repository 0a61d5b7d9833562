/*
 * Takes a level from its start to the next one. StartGame builds the board and shuffles it,
 * CheckGameOver judges the arrangement, and ShowSolvedImage starts the win animation, whose end
 * calls ShowGameoverMenu to save and move on. GameState.State guards the path: building needs Menu
 * and sets Shuffle, the end of the shuffle sets Play, and a solved board returns to Menu. Whoever
 * wants to rebuild must therefore set Menu first.
 */
using StelvaneAssets.Trovask;

public sealed partial class GameController
{
    private const float ShuffleStepSeconds = 0.1f;
    private const float PraiseSeconds = 1.5f;
    private const float DoubtSeconds = 2;

    public Image? BackgroundPanel;
    public List<Picture> gameBackgrounds = [];
    public List<Picture> boardBase = [];
    public SoundClip? blockMoveSFX;
    public SoundClip? SuccessSFX;

    /// <summary>Counts solved levels; every second one shows an advert.</summary>
    public int adcounter = 1;

    public void StartGame()
    {
        if (!TryBuild())
            return;
        ShufflePuzzle();
        Settings.SetInt(HasPlayedKey, 1);
        UIInterface.instance?.SetDifficulty();
        PlayStageMusic();
    }

    public void ShufflePuzzle()
    {
        GameState.State = State.Shuffle;
        Run(DoShufflePuzzle());
    }

    public void PlayStageMusic() => SoundManager.instance.ChangeMusic(currentStageMusic);

    public void CheckGameOver()
    {
        if (GameState.State != State.Play)
            return;

        // A tile on its way still counts for the cell that it left.
        if (TileController.isSliding)
            Run(CheckAfterSlide());
        else if (GameOver())
        {
            // Leaving Play first makes any further check return at once, so a win is handled one
            // time.
            GameState.State = State.Menu;
            SoundManager.instance.PlaySingle(SuccessSFX);
            ShowSolvedImage();
            PuzzleMessages.Notify("Woo-hoo! Well done!", PraiseSeconds);
        }
        else
        {
            SoundManager.instance.PlaySingle(blockMoveSFX);
            PuzzleMessages.Notify("Humm… Something does not seem right.", DoubtSeconds);
        }
    }

    public void CloseGameoverMenu() => ToMainMenu();

    public void ToMainMenu()
    {
        GameState.State = State.Menu;
        Reset();
        ShowMainMenu();
    }

    public void RestartGame()
    {
        AchievementVariables.haveReseted5Times = false;
        RestartGame(countReset: true);
    }

    /// <summary>Every restart is counted, whatever the argument.</summary>
    public void RestartGame(bool countReset)
    {
        GameState.State = State.Menu;
        // The right side is evaluated even when the flag is already true, so the count goes up
        // with each restart.
        AchievementVariables.haveReseted5Times |=
            ++AchievementVariables.resetCount >= AchievementVariables.ManyRestarts;
        AchievementVariables.Save();
        StartGame();
    }

    /// <summary>For development: lays the level out solved.</summary>
    public void SolveGame()
    {
        GameState.State = State.Menu;
        DoSolveGame();
    }

    public void DoSolveGame()
    {
        if (!TryBuild())
            return;
        PlayStageMusic();
        GameState.State = State.Play;
    }

    private bool TryBuild()
    {
        // Refuses a start while a level is being shuffled or played.
        if (GameState.State != State.Menu)
            return false;
        GameState.State = State.Shuffle;
        // The order matters: Reset stops the old routines and empties the lists, slicing provides
        // the pictures, and CreatePuzzle then starts the routines that show them.
        Reset();
        SliceImage(tileDetail);
        CreatePuzzle();
        ShowOnly(gamePanel);
        BackgroundPanel?.Picture = gameBackgrounds[gameBackgroundIndex];
        BoardBasePanel.Get<Image>()?.Picture = boardBase[boardBaseIndex];
        return true;
    }

    // Each shuffle takes its own copy of the order, so an interrupted one leaves no trace.
    private IEnumerable<Wait> DoShufflePuzzle()
    {
        var panel = gamePanel?.Get<AnimationHelper>();
        // Waits at least one frame, then until the panel reports itself visible. Without a panel
        // or its helper the shuffle goes on after that frame.
        do yield return Wait.Frame;
        while (panel is { isVisible: false });

        var shuffleOrder = new Queue<int>(Preset.shuffleOrder);
        var lastShuffledIndex = -1;
        while (shuffleOrder.Count > 0)
        {
            // The sliding test comes first, so no number is taken from the queue while a tile
            // moves. A number taken is spent even if its tile can't slide or was the last to
            // slide: in 5, 5, 8 the second 5 is dropped once the first has slid.
            if (
                !TileController.isSliding
                && shuffleOrder.Dequeue() is var number
                && number != lastShuffledIndex
                && TryShuffle(number)
            )
                lastShuffledIndex = number;
            yield return Wait.Seconds(ShuffleStepSeconds);
        }
        yield return Wait.Seconds(ShuffleStepSeconds);
        // Until now CheckGameOver and the number display ignore the board, because both ask for
        // Play.
        GameState.State = State.Play;
        if (stageMessageID != "")
            CheckTutorialMessage(stageMessageID);
    }

    /// <summary>
    /// Goes from tile to cell to object: if tile 5 stands in the sixth cell, currentPosition[4] is
    /// 6 and tiles[5] is the tile.
    /// </summary>
    private bool TryShuffle(int number) =>
        tiles[currentPosition[number - 1] - 1].tilePosition.Get<TileController>() is { Enabled: true } tile
        && tile.Slide();

    private IEnumerable<Wait> CheckAfterSlide()
    {
        // The whole check runs again afterwards, so a level left in the meantime isn't judged.
        yield return Wait.While(static () => TileController.isSliding);
        CheckGameOver();
    }

    private void Reset()
    {
        StopAllRoutines();
        // With its routines stopped, nothing here would clear these flags. A sliding flag left on
        // would hold up the next shuffle for good.
        TileController.isSliding = showingHint = false;

        // Left or restarted during the cat's walk, the level must not keep him on the next board.
        sequencePlayer?.Stop();
        AnimatedObjects.ElementAtOrDefault(WalkerIndex)?.SetActive(false);
        ClearBoard();
    }

    private bool GameOver() => Preset.IsSolution(currentPosition);

    private void ShowSolvedImage()
    {
        BoardBasePanel.Children[0].Children[startPositionIndex].SetActive(false);
        SliceImage(tileDetail);
        puzzleConteiner[puzzleGridIndex].Owner.SetActive(false);
        DestroyChildren(puzzleConteiner[puzzleGridIndex]);
        // Idle and win routines write to the same pictures, so the idle ones must end first.
        idleRoutines.ForEach(Stop);
        // Must come before the win routines, which run while the sequence plays and would
        // otherwise end the level at once.
        sequencePlayer?.Play();
        for (var cell = 0; cell < tiles.Count; cell++)
        {
            // The hole's object never slid, and may have changed places with a tile that looks as well there.
            var tile = tiles[cell].tilePosition;
            Place(tile, cell);
            tile.SetActive(true);
            foreach (var part in tile.Children.Skip(1))
                part.SetActive(false);
            // Uses the art of the cell, not of the tile, so the picture is whole even when
            // look-alike tiles have changed places.
            Run(AnimateTiles(tile, cell, winAnimationSpeed, winAnimation: true));
        }
    }

    private void ShowGameoverMenu()
    {
        ShowOnly(null);
        // Each tile's win routine ends by calling this method. Stopping them all here keeps the
        // others from saving and counting the level again. Preset stays, so the indices below
        // still name the solved level.
        Reset();
        saveManager?.UpdateLevel(worldIndex, levelIndex, 0);
        // The counter starts at 1 and is tested before it grows: 1 shows nothing, 2 shows an
        // advert, 3 nothing.
        if (adcounter++ % 2 == 0)
        {
            Adverts.ShowFullScreen();
            PrepareAdverts();
        }
        saveManager?.TriggerNextLevel();
    }
}
