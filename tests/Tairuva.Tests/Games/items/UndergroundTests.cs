/*
 * Checks the adventure's own scenes instead of built ones: saving and loading, gates that could
 * trap the hero, and routes that would bypass a puzzle. The last test uses a Yard to inspect how a
 * gate is drawn. Each test starts a separate game and lets some frames or seconds pass before it
 * judges the scene.
 */
namespace Tairuva.Tests;

public sealed class UndergroundTests
{
    [Fact]
    public void A_loaded_game_has_the_loot_and_finds_the_chest_empty()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageTwo));
        var pilot = new Autopilot(game);
        pilot.TakePortal(Scenes.StageThree);
        pilot.Open(game.Find("TorchChest"));
        pilot.Save();

        // The restart comes before loading, so the torch and the opened chest can only come from
        // the saved slot.
        game.Restart();
        game.RunSeconds(2);
        pilot.LoadSlot(0);
        pilot.GoTo(game.Find("TorchChest"), within: 2);
        game.RunSeconds(1);
        Assert.Single(Inventory.itemList, item => item.ItemName == "Tocha");
        Assert.NotEqual(ActionsDescrition.Open_Chest, UIInterface.instance!.ActionOn(1));
        Assert.True(game.Find<Chest>("TorchChest")._animator!.IsIn("Emptied"));
    }

    [Theory]
    [InlineData(Scenes.StageThree, "Gate")]
    [InlineData(Scenes.StageSeven, "BoxGate")]
    public void A_gate_does_not_shut_the_hero_in_when_its_buttons_are_bare(Scenes scene, string gate)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, scene.ToString());
        game.RunFrames(5);
        // Sets the hero down on the latch directly, without solving anything on the way, as if he
        // were shut in.
        Player.instance!.Owner.Position = game.Find("Latch").Position;
        game.RunUntil(() => !game.Find(gate + "/Bar").IsActive);
    }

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
            // The last corner is where the route ends. Ending more than 2.5 units from the prize
            // means that walking alone does not reach it; the name tells which prize failed.
            Assert.True(Vector3.Distance(corners[^1], prize.Position) > 2.5f, prize.Name);
        }
    }

    // The camera looks north over the hero, so a post a stride south of him stands between the two.
    [Fact]
    public void A_gate_post_that_hides_the_hero_fades_round_him()
    {
        using var yard = new Yard("- { name: Gate, template: Prefabs/Props/Gate, at: [2.5, 0, -1.5] }");
        var list = World.System<DrawList>();
        // Built by hand for the active camera, so the draws can be examined as data.
        list.Build(Camera.Active!);
        // Of the figures with bones there, the hero and the gate, only the gate may fade.
        Assert.Contains(list.Opaque, draw => draw is { Dissolves: true, Skeleton: not null });
    }
}
