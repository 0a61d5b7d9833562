/*
 * Plays the puzzle from the title to the credits and throws a PlayFailure as soon as something
 * does not go as expected. Play drives a PuzzlePlayer through the levels in order, with story
 * scenes read before the first, before level 43 and after the last. Two restarts on the same data
 * folder test what was saved: one at level 20, one before the medals are counted. The Portuguese
 * variant changes only the route and the language.
 */
using static Tairuva.Dev.PuzzlePlayer;

namespace Tairuva.Dev;

/// <summary>Mobrin's whole way home, by pointer alone, with a restart of the program in the middle and at the end.</summary>
public class PuzzleWalk : Walk
{
    private const int Levels = 56;
    private const int RestartAt = 20;
    private const int FirstCityLevel = 43;
    private const int PortugueseEntry = 1;
    private const string Options = "InterfaceUI/Preferences/";

    public override string Game => GameCatalog.Puzzle;

    private bool IsPortuguese => Language == "pt";

    public override void Play(DrivenGame game)
    {
        var player = new PuzzlePlayer(game);
        BeginJourney(game, player);
        for (var number = 1; number <= Levels; number++)
        {
            // This story stands between two levels, so it has to be read to its end before a board
            // can be awaited.
            if (number == FirstCityLevel)
                player.ReadStory(Scenes.Scene2);
            player.AwaitPlay();
            // Level 20 is left unsolved for the restart. The check that follows then also proves
            // that the same level was opened again.
            if (number == RestartAt)
                ComeBackLater(game, player);
            Require(Board.Preset.Number == number, $"level {Board.Preset.Number} came in place of {number}");
            player.Picture($"level-{number}", 0.1f);
            if (number == 2)
                LookAround(game, player);
            player.Solve();
            // A remainder of 0 is the last level of a world and 1 the first of the next, so
            // pictures are taken on both sides of each border.
            if (number % TilesPuzzlePreset.LevelsInWorld is 0 or 1)
                ShowOff(game, player, number);
            // Solve returns once the state is Menu, while the solved board may still be there.
            // Without this wait, the next round could find the old level's number.
            game.RunUntil(() => Board.Preset.Number != number || Board.tiles.Count == 0);
        }
        player.ReadStory(Scenes.SceneFinal);
        // ReadStory returns as soon as the scene's name changes, so the name now tells which scene
        // the story led to.
        Require(Scene.Name == nameof(Scenes.Credits), "the story didn't lead to the credits");
        player.Picture("credits");
        Require(Translator.Locale.StartsWith(Language), "the language changed on the way");
        player.Press("Credits/Back");
        AdmireMedals(game, player);
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayFailure(otherwise);
    }

    private static void ShowOff(DrivenGame game, PuzzlePlayer player, int number)
    {
        // Times add up from the end of Solve: 72 frames to the first picture, then 162 more, so
        // the second comes 3.9 s in.
        player.Picture($"walking-{number}", 1.2f);
        player.Picture($"arrived-{number}", 2.7f);
        game.RunUntil(() => Board.Preset.Number != number || Board.tiles.Count == 0);
        player.Picture($"after-{number}", 0.5f);
    }

    private static void LookAround(DrivenGame game, PuzzlePlayer player)
    {
        // Go is pressed on a board that is still shuffled. The state is checked only at the end,
        // after the notebook was closed, and must still be Play.
        player.Press(Hud + "Go");
        player.Picture("not-yet");
        player.Press(Hud + "Notebook");
        player.Press("NotebookPages/Peek");
        player.Picture("notebook");
        player.Press("NotebookPages/Close");
        Require(GameState.State == State.Play, "an unsolved board was accepted");
    }

    private static void AdmireMedals(DrivenGame game, PuzzlePlayer player)
    {
        // After a restart the album can count only what was read back from the data folder, not
        // what was left in memory.
        game.Restart();
        player.Press(Title + "Itens/Album");
        player.Picture("medals");
        var won = game.Find("InterfaceUI/Album").AllInChildren<Image>().Count(image => image.Name == "Unlocked");
        Require(
            won == GameManagerMobrin.instance!.achievementList.Length,
            $"only {won} achievements are shown after a restart"
        );
        player.Press("InterfaceUI/Album/Close");
        player.Press(Title + "Itens/Credits");
    }

    private void BeginJourney(DrivenGame game, PuzzlePlayer player)
    {
        ChooseLanguage(game, player);
        player.Picture("title");
        player.Press(Title + "Itens/Play");
        player.ReadStory(Scenes.History);
        player.Picture("difficulty");
        game.Choose("DifficultySelector/DifficultyDropdown", 0);
        player.Press("DifficultySelector/OkBtn");
        player.Picture("map");
        player.OpenLevel(0, 0);
    }

    private void ComeBackLater(DrivenGame game, PuzzlePlayer player)
    {
        // Both indexes are read before the restart, because Board looks up the running game's
        // controller and Restart disposes of that world.
        var (world, level) = (Board.worldIndex, Board.levelIndex);
        game.Restart();
        game.RunFrames(3);
        Require(Translator.Locale.StartsWith(Language), "the language chosen was forgotten on the restart");
        player.Press(Title + "Itens/Play");
        player.Picture("map-later");
        player.OpenLevel(world, level);
        player.AwaitPlay();
    }

    private void ChooseLanguage(DrivenGame game, PuzzlePlayer player)
    {
        player.Press(Title + "Opcoes");
        // Any other language leaves the dropdown untouched, so the walk then relies on the
        // language the game started with.
        if (IsPortuguese)
            game.Choose(Options + "Rows/Language/LanguageDropdown", PortugueseEntry);
        player.Picture("options");
        player.Press(Options + "Close");
    }
}

/// <summary>The same journey in Portuguese, whose story is told differently.</summary>
public sealed class PortuguesePuzzleWalk : PuzzleWalk
{
    public override string Route => "portuguese";
    public override string Language => "pt";
}
