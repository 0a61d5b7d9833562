/*
 * Builds small three-by-two boards through Solved, plays them by clicks and slides, and reads back
 * the tiles' places, drawing order, scenery, messages and pictures. Solved lays a level out in its
 * finished state, so a test starts from known cells, numbered 1 to 6 by rows from the top left.
 * The restart and hint tests play real levels instead, since they need the shuffle or the tip. The
 * tests of idle and walking pictures share FirstShownUnasked, which steps the game and looks for
 * pictures drawn without an earlier request.
 */
using static Tairuva.Dev.PuzzlePlayer;

namespace Tairuva.Tests;

public class PuzzleBoardTests
{
    [Fact]
    public void Only_a_free_tile_beside_the_hole_slides_at_any_window_size()
    {
        // The hole is in cell 3, so tile 1 is too far away to slide, and tile 6, right below the
        // hole, is the level's stone; both clicks must leave the board as it was.
        using var game = Solved("emptyTilePosition: 3");
        Screen.SetResolution(2560, 1440, false);
        game.RunFrames();
        game.ClickWidget(Tile(1));
        game.ClickWidget(Tile(6));
        game.RunSeconds(0.3f);
        Assert.Equal([1, 2, 3, 4, 5, 6], Board.currentPosition);

        new PuzzlePlayer(game).Slide(2);
        new PuzzlePlayer(game).Slide(5);
        // Read by tile, giving cells: tile 2 went to cell 3 and tile 5 to cell 2, which leaves the
        // hole, tile 3, in cell 5.
        Assert.Equal([1, 3, 5, 4, 2, 6], Board.currentPosition);
        // The inverse, read by cell and giving tiles from zero: cell 2 holds index 4, which is
        // tile 5.
        Assert.Equal([0, 4, 1, 3, 2, 5], Board.tiles.Select(tile => tile.tileIndex));
        Assert.Equal(new Vector3(0, Board.TileSize.Y / 2, 0), Tile(5).LocalPosition);
    }

    [Fact]
    public void Higher_tiles_are_drawn_last_and_shade_their_lower_neighbours()
    {
        using var game = Solved("tilesHeight: [0, 2, 0, 0, 1]");
        Assert.Equal(["Number_5", "Number_2"], Board.Grid.Owner.Children.TakeLast(2).Select(tile => tile.Name));
        Board.CheckFake3D();
        Assert.Equal("CliffBorder", Parts(1));
        Assert.Equal("LeftShadow LowerRightCornerShadow LowerShadow RightShadow Wall", Parts(2));
        Assert.Equal("", Parts(3));
        Assert.Equal("RightShadow Wall", Parts(5));
        Assert.Equal("CliffBorder", Parts(6));

        static string Parts(int tile) =>
            string.Join(
                ' ',
                Tile(tile).Children.Skip(1).Where(part => part.IsActiveSelf).Select(part => part.Name).Order()
            );
    }

    [Fact]
    public void A_broken_path_is_refused_and_exchanged_scenery_shows_the_whole_picture()
    {
        using var game = Solved("haveStone: false, emptyTilePosition: 6, alternativeSolution: [[3, 6]]");
        var player = new PuzzlePlayer(game);
        // With the hole in cell 6, this takes tile 5 out of the path, so Go must leave the game in
        // play.
        player.Slide(5);
        player.Press(Hud + "Go");
        Assert.Equal((State.Play, "Humm… Something does not seem right."), (GameState.State, PuzzleGame.Notice));

        // Tile 5 goes home, then tile 3 changes places with the hole, which the pair [3, 6]
        // accepts as solved.
        player.Slide(5);
        player.Slide(3);
        player.Press(Hud + "Go");
        Assert.Equal((State.Menu, "Woo-hoo! Well done!"), (GameState.State, PuzzleGame.Notice));
        // PlaceOf counts cells from zero. Tile 3 now lies in cell 6, yet the picture over cell 3
        // must still be plain-a, the third in tileDetail.
        var topRight = Board.Grid.Owner.Children.Single(tile => tile.LocalPosition.XY() == Board.PlaceOf(2));
        Assert.StartsWith("plain-a", topRight.GetInChildren<Image>()!.Picture!.Name);
    }

    [Fact]
    public void Scenery_on_a_cell_fades_away_while_the_hole_is_on_it()
    {
        using var game = Solved(
            "haveOverlayObject1: true, overlayObject1Name: Petals, overlayObject1Positions: [true, false, false, true, false, false]"
        );
        float[] Shown() =>
            [
                .. Scene
                    .FindAll<CellOverlay>()
                    .OrderBy(petals => petals.Cell)
                    .Select(petals => petals.Get<AlphaGroup>()!.Alpha),
            ];
        Assert.Equal([1, 0], Shown());

        // The petals lie on cells 1 and 4. Tile 1 slides down into the hole in cell 4, so the
        // hole, and the fading with it, moves to cell 1.
        new PuzzlePlayer(game).Slide(1);
        game.RunSeconds(0.3f);
        Assert.Equal([0, 1], Shown());
    }

    [Fact]
    public void A_restart_during_the_shuffle_leaves_the_level_shuffling_the_same_way()
    {
        using var game = PuzzleGame.Open();
        game.Play(1, 5);
        var shuffled = Board.currentPosition.ToArray();
        game.ClickWidget(Hud + "Restart");
        game.RunSeconds(0.45f);
        // Makes sure that the second restart lands in the middle of the shuffle and not after it.
        Assert.Equal(State.Shuffle, GameState.State);
        game.ClickWidget(Hud + "Restart");
        new PuzzlePlayer(game).AwaitPlay();
        Assert.Equal(shuffled, Board.currentPosition);
    }

    [Fact]
    public void Numbers_show_while_the_hint_is_held_and_a_tip_is_given_once()
    {
        using var game = PuzzleGame.Open();
        StelvaneAssets.Trovask.Configuration.Difficulty = 1;
        game.Play(0, 0);
        Assert.True(Board.ShowedGameMessage(Board.Preset.stageMessageID));
        game.RunFrames(2);
        game.Hold(Key.H);
        game.RunFrames(2);
        Assert.True(Tile(1).Child("Number")!.IsActive && AchievementVariables.haveUsedHint);
        game.Release(Key.H);
        game.RunFrames(2);
        Assert.False(Tile(1).Child("Number")!.IsActive);

        Board.RestartGame();
        game.RunUntil(() => GameState.State == State.Play);
        Assert.False(game.Find("Confirmation").IsActive);
    }

    [Fact]
    public void Each_frame_of_a_tiles_idle_look_is_asked_for_before_it_first_shows()
    {
        using var game = Solved("");
        Assert.Empty(FirstShownUnasked(game, frames: 120, name => Board.tileDetail.Any(tile => IsFrameOf(tile, name))));

        static bool IsFrameOf(TileDetail tile, string name) => tile.idleAnimation.Any(frame => frame.Name == name);
    }

    [Fact]
    public void Each_look_of_the_walking_cat_is_asked_for_before_it_first_shows()
    {
        using var game = Solved("");
        new PuzzlePlayer(game).Press(Hud + "Go");
        var walk = Scene.Find<CatWalk>()!;
        Assert.Empty(
            FirstShownUnasked(
                game,
                frames: 240,
                name => walk.Steps.Append(walk.Arrived).Any(look => look!.Name == name)
            )
        );
    }

    /// <summary>The pictures that a frame after the first shows for the first time, unasked for by the frame before.</summary>
    private static List<string> FirstShownUnasked(TestGame game, int frames, Func<string, bool> watched)
    {
        var (list, known, late) = (new UiDrawList(), new HashSet<Stamp>(), new List<string>());
        for (var frame = 0; frame < frames; frame++)
        {
            // Adding comes first, so that a stamp is remembered even when it isn't watched. Frame
            // 0 reports nothing, as no frame before it could have asked.
            foreach (var stamp in list.Build().ToArray().Select(quad => quad.Stamp))
                if (known.Add(stamp) && frame > 0 && stamp.Source is Picture { Name: var name } && watched(name))
                    late.Add($"{name} in frame {frame}");
            // Joined after this frame's quads were checked, so a request made in the very frame
            // that shows the picture comes too late, while one from frame 6 covers frame 7 and
            // those after it.
            known.UnionWith(list.Later.ToArray());
            game.RunFrames();
        }
        return late;
    }

    private static TestGame Solved(string changes)
    {
        var game = PuzzleGame.Open();
        Board.SetupPuzzle(PuzzleGame.Level(changes));
        // Lays the tiles in place but doesn't end the level; that still takes Go.
        Board.SolveGame();
        game.RunSeconds(0.6f);
        return game;
    }
}
