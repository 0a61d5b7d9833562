/*
 * Checks that a language chosen in one game survives while other games are opened in the same
 * session. Both tests start a game, set its language, then call Restart with another pack and back
 * again. They compare the locale in force, the stored setting and a text on the title screen,
 * since one could be right while another is stale.
 */
using Tairuva.Dev;

namespace Tairuva.Tests;

public sealed class KitLanguageTests
{
    private const string Motto = "Title/Motto";
    private const string PuzzleLanguage = "InterfaceUI/Preferences/Rows/Language/LanguageDropdown";

    [Theory]
    [InlineData(GameCatalog.Puzzle)]
    [InlineData(GameCatalog.Blacksmith)]
    public void Opening_a_side_game_leaves_the_adventure_in_its_players_language(string side)
    {
        using var game = TestGame.Start(GameCatalog.Adventure);
        game.RunFrames(3);
        // The setting is written directly, so it is the later Restart of the adventure that must
        // turn it into French text.
        Settings.SetString("Lang", "fr-FR");
        game.Restart(TestGame.Pack(side));
        game.RunSeconds(2);
        // The side game runs in en-US although the adventure has just stored fr-FR.
        Assert.Equal("en-US", Translator.Locale);

        game.Restart(TestGame.Pack(GameCatalog.Adventure));
        game.RunSeconds(1);
        Assert.Equal(("fr-FR", "Nouvelle partie"), (Settings.GetString("Lang"), game.Text("Items/New/Text")));
    }

    [Fact]
    public void Mobrin_opens_in_the_language_its_player_chose_however_often_the_other_games_are_opened_between()
    {
        using var game = TestGame.Start(GameCatalog.Puzzle);
        var player = new PuzzlePlayer(game);
        player.Press(PuzzlePlayer.Title + "Opcoes");
        game.Choose(PuzzleLanguage, 1);
        Assert.Equal("O longo caminho de casa", game.Text(Motto));

        // The puzzle game is in the list too, so a plain reopening is covered as well as a visit
        // to another game.
        foreach (var between in (string[])[GameCatalog.Puzzle, GameCatalog.Blacksmith, GameCatalog.Adventure])
        {
            game.Restart(TestGame.Pack(between));
            game.RunSeconds(2);
            game.Restart(TestGame.Pack(GameCatalog.Puzzle));
            game.RunFrames(3);
            Assert.Equal(("pt-BR", "O longo caminho de casa"), (Translator.Locale, game.Text(Motto)));
            Assert.Equal(1, game.Find<Dropdown>(PuzzleLanguage).Value);
        }
    }
}
