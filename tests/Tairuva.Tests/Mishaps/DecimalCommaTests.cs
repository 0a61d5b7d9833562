/*
 * Plays a scene for some seconds under the usual culture and again under one that swaps point and
 * comma, then compares both outcomes as text. The usual run must come first, as the changed
 * culture stays in force for the rest of the test.
 */
using System.Globalization;

namespace Tairuva.Tests;

public sealed class DecimalCommaTests
{
    [Theory]
    [InlineData(GameCatalog.Adventure, Scenes.StageOne)]
    [InlineData(GameCatalog.Blacksmith, Scenes.Stage1)]
    [InlineData(GameCatalog.Puzzle, Scenes.Stage1)]
    public void A_system_with_a_decimal_comma_plays_the_same_game(string name, Scenes scene)
    {
        var usual = Outcome(TestGame.Pack(name), scene);
        // With these separators, reading '0.25' by the current culture would give 25, and writing
        // it would give '0,25'.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        // The culture flows to the threads that load, and ends with the test.
        CultureInfo.CurrentCulture = culture;

        // A new pack, not the cached one, so that the content is read again under the comma.
        Assert.Equal(usual, Outcome(new(ContentPack.FindRoot(), name, typeof(GameCatalog).Assembly), scene));
    }

    private static string Outcome(ContentPack pack, Scenes scene)
    {
        using var game = new DrivenGame(pack);
        Settings.SetFloat("Share", 0.25f);
        game.World.Start(GameCatalog.FirstScene);
        game.RunSeconds(1);
        scene.Load();
        game.RunSeconds(4);
        var texts = Scene.FindAll<Label>(inactive: true).Select(label => label.Text);
        return string.Join(
            '\n',
            [$"{game.World.StateHash()}", .. texts, .. Settings.Keys.Select(key => Settings.GetString(key))]
        );
    }
}
