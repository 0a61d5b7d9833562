/*
 * Plays the smithy's map through its menus, sites and pointer, and checks what the player sees and
 * holds. The base class starts the map for each test; the SmithPlayer presses things and notes the
 * messages it reads, while Held and Coins give the stock and the money. Most state lives in the
 * game's statics and single instances, so a test acts, lets frames pass where the game needs them,
 * and then compares several values as one tuple.
 */
using BlackSmith;
using static Tairuva.Dev.SmithPlayer;
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

public sealed class SmithyMapTests : SmithyTestBase
{
    private const string Bench = "InterfaceUI/Menu/Inventory";

    [Fact]
    public void The_smithy_is_named_under_the_pointer_opens_its_bench_and_shakes_when_that_is_open()
    {
        var house = game.Find<BlacksmithHouse>();
        game.Devices.MovePointer(Camera.Main!.WorldToScreen(house.Position).XY());
        game.RunFrames(3);
        Assert.Contains("Smithy", Scene.Find("Hud/Sign/Text")?.Get<Label>()!.Text);

        smith.Press(house);
        Assert.Equal(
            (true, false, false),
            (game.Find(Bench).IsActive, house.ShakeWindow, game.Find("Hud/Sign").IsActive)
        );
        // The first press opened the bench without a shake; this one finds it open. After a second
        // the shake has ended and its timer stands at 3 again.
        smith.Press(house);
        Assert.True(house.ShakeWindow);
        game.RunSeconds(1);
        Assert.Equal((false, 3), (house.ShakeWindow, house.timeRemaining));
    }

    [Fact]
    public void A_plot_refuses_without_a_seed_and_takes_only_one()
    {
        var plot = Component.Spawn("Prefabs/Sites/Plot", new(3, -2, 0)).Get<SeedGround>()!;
        game.RunFrames(3);
        smith.Press(plot);
        Assert.Equal("You can not plant a tree without a seed", game.Text("Notification/message"));

        Give("Seed", 2);
        smith.Press(plot);
        smith.Press(plot);
        // Two seeds and two presses leave one seed, as the second press meets a plot already
        // planted.
        Assert.Equal((1, true), (Held("Seed"), plot.SeedObject!.IsActive));
    }

    [Fact]
    public void A_site_that_is_collected_by_hand_shows_its_yield_and_is_armed_again()
    {
        var mine = game.Find<Mine>("CoalMine");
        // CanCollectItem is not yet set, so this call must give nothing.
        mine.CollectItem();
        Assert.Equal(0, Held("Coal"));

        var button = new SceneObject("ButtonA");
        button.SetParent(mine.Child("healthBar"));
        mine.CanCollectItem = true;
        mine.CollectItem();
        // The stores gain one Coal, while the rising label tells the yield of 10. The button is
        // read by its own flag, so a hidden parent would not matter.
        Assert.Equal((1, "+10", false), (Held("Coal"), game.Text("Gain/Rising/Amount"), button.IsActiveSelf));
        game.RunSeconds(3.1f);
        Assert.True(button.IsActiveSelf);
    }

    [Fact]
    public void A_slot_shows_the_weapon_on_its_anvil_and_takes_no_second_one_meanwhile()
    {
        Give("Wood2D", 6);
        smith.Forge("Club");
        smith.Forge("Club");
        // A Club takes three of the six Wood; the second order would have taken the rest.
        Assert.Equal(
            (3, "Club"),
            (Held("Wood"), Scene.Find($"{Bench}/CraftGrid/Slot0/Forging/Icon")?.Get<Image>()!.Picture!.Name)
        );
    }

    [Fact]
    public void Leaving_the_war_is_asked_first()
    {
        game.ClickAll("Hud/Options", "Leave/ToTitle", "Confirmation/NoBtn");
        // Both answers must leave the clock running at 1, or the game would stay paused after the
        // dialog.
        Assert.Equal((nameof(Scenes.Stage1), 1), (Scene.Name, Clock.Scale));
        game.ClickAll("Hud/Options", "Leave/ToTitle", "Confirmation/YesBtn");
        Assert.Equal((nameof(Scenes.TitleMenu), 1), (Scene.Name, Clock.Scale));
    }

    [Fact]
    public void The_graphics_slider_sets_the_quality()
    {
        game.ClickAll("Hud/Options");
        // The click lands 125 pixels left of the slider's centre, which stands for quality 0.
        game.Click(Ui.ScreenBox(game.Find("QualitySlider"))!.Value.Center - new Vector2(125, 0));
        Assert.Equal(0, Screen.Quality);
    }

    [Fact]
    public void Development_mode_starts_with_its_own_time_workers_and_coins()
    {
        // The settings must come after the scene is started and before its first frames, as those
        // frames turn the strings into numbers.
        game.World.Start(nameof(Scenes.Stage1));
        (Smithy.isDevelopmentMode, Smithy.MatchDuration, Smithy.WorkersAmount, Smithy.CoinsAmount) = (
            true,
            "60",
            "4",
            "7"
        );
        game.RunFrames(2);
        Assert.Equal((60, 4, 7), (Smithy.currentTimeToFinishWorks, Smithy.WorkerAvailable, Coins));
    }

    [Fact]
    public void A_discarded_item_leaves_the_stores_only_when_Q_is_pressed()
    {
        Give("Wood2D", 2);
        smith.PressButton($"{Bench}/InventoryGrid/Slot0");
        // Discarding closes the bench and takes nothing yet; the item waits for the key.
        Kit.Inventory.instance!.DiscartItem();
        game.RunFrames(3);
        Assert.Equal((2, false), (Held("Wood"), game.Find(Bench).IsActive));

        game.Tap(Key.Q);
        // A second press with nothing waiting must not drop the other Wood.
        game.Tap(Key.Q);
        Assert.Equal((1, new Vector3(0, 0.5f, 1.5f)), (Held("Wood"), game.Find<Kit.DragableObject>().Position));
    }

    [Fact]
    public void A_weapon_is_offered_for_sale_at_its_full_price_and_paid_once()
    {
        var spear = Kit.Inventory.instance!.SampleOf(8)!;
        Kit.UIInterface.instance!.ShowItemDetail(spear);
        for (var i = 0; i < 2; i++)
        {
            Kit.Mart.instance!.BuyConfirmation();
            smith.Linger();
        }
        // Single fails if the second confirmation asked again, and 40 + 28 shows that the spear
        // was paid once.
        Assert.Equal(("Are you sure you want to sell the item Spear ?", 40 + 28), (Assert.Single(smith.Read), Coins));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_pick_up_is_collected_by_a_tap_or_else_dragged(bool collectWithClick, int held)
    {
        var wood = Component.Spawn("Prefabs/Wood2D", new(0, -2, 0));
        wood.Add<BoxCollider>();
        wood.Get<Kit.DragableObject>()!.collectWithClick = collectWithClick;
        game.RunFrames(3);
        // The same drag serves both cases: with collectWithClick the press collects the Wood where
        // it lies, otherwise 72 pixels carry it two units to the right.
        game.Drag(Camera.Main!.WorldToScreen(wood.Position).XY(), new Vector2(72, 0));
        Assert.Equal((held, collectWithClick ? 0 : 2), (Held("Wood"), MathF.Round(wood.Position.X)));
    }

    [Fact]
    public void The_recipes_take_the_markets_place_and_the_game_runs_on_behind_them()
    {
        smith.Press(game.Find<Market>());
        smith.PressButton("Hud/Recipes");
        // Pressing the market opened the Mart, so its being inactive shows that the recipes closed
        // it.
        Assert.Equal(
            (true, false, 1),
            (game.Find("QuestLog").IsActive, game.Find("InterfaceUI/Mart").IsActive, Clock.Scale)
        );
    }
}
