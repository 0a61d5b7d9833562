namespace Tairuva.Tests;

public sealed class UndergroundTests
{
    [Theory]
    [InlineData(Scenes.StageThree, "Feather", "Mushroom")]
    [InlineData(
        Scenes.StageSeven,
        "BowChest",
        "FirstKeyChest",
        "SecondKeyChest",
        "Feather",
        "ToWorm",
        "ToSerpent",
        "Target0"
    )]
    public void No_way_leads_round_the_puzzles(Scenes scene, params string[] prizes)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, scene.ToString());
        game.RunFrames(5);
        var corners = new List<Vector3>();
        foreach (var prize in prizes.Select(game.Find))
        {
            Navigation.FindPath(Player.instance!.Position, prize.Position, corners);
            Assert.True(Vector3.Distance(corners[^1], prize.Position) > 2.5f, prize.Name);
        }
    }
}
