/*
 * Plays whole rounds of the smithy and checks its rules for contracts, wages, workers, forging and
 * fuel. A round goes from preparation time through the Start button to working time, and back
 * again when the contract is met or missed. SmithPlayer works the game as a player would, Pass
 * lets time go by, and Read collects the messages in order. Tests also set the game's static
 * fields and the furnace directly to reach a state quickly, and a player begins with 40 coins and
 * one worker.
 */
using BlackSmith;
using Tairuva.AI;
using static Tairuva.Dev.SmithPlayer;
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

public sealed class SmithyTests : SmithyTestBase
{
    [Fact]
    public void A_contract_pays_its_weapon_reward_and_leftovers_once_even_when_its_message_is_escaped()
    {
        Give("Wood2D", 5);
        Give("Iron", 1);
        smith.PressButton(Start);
        smith.Forge("Club");
        game.RunUntil(() => Smithy.lastQuest is not null);
        game.Tap(Key.Escape);
        smith.Pass(6);

        // Starting coins 40, Club 20, reward 100, two Wood and one Iron left over for 4, less the
        // 20 taken at the end: 144. A message closed by Escape must still pay, and pay once.
        Assert.Equal(40 + 20 + 100 + (1 + 1 + 2) - 20, Coins);
        Assert.Empty(Kit.Inventory.itemListData);
        Assert.Contains(smith.Read, text => text.StartsWith("The Dwarves came"));
        Assert.Equal((1, GameStates.PREPTIME), (Clock.Scale, Smithy.CurrentGameState));

        smith.PressButton(Start);
        Smithy.MissionComplete();
        smith.Pass(6);
        // The second contract is completed by hand, with nothing forged and nothing left over, so
        // just reward and deduction are added to 144.
        Assert.Equal(144 + 100 - 20, Coins);
    }

    [Fact]
    public void A_missed_deadline_pays_nothing_costs_the_unpaid_and_offers_to_start_over()
    {
        (Smithy.nextQuest!.ContractDeadline, Smithy.WorkerCounter, Smithy.WorkerPaymentBaseValue) = (10, 2, 50);
        smith.Buy("Seed");
        smith.PressButton(Start);
        smith.Pass(3);
        Assert.Equal("0D", Smithy.timeTxt!.Text);
        smith.Pass(13);

        // The Seed cost 4 of the 40 coins. Two workers at 50 each cannot be paid from 36, so both
        // leave and the coins stay untouched.
        Assert.Equal((36, 0), (Coins, Smithy.WorkerCounter));
        Assert.Contains(smith.Read, text => text.EndsWith("EARN a total of 0"));
        Assert.StartsWith("No worker is left, and a new one costs 40 coins.", smith.Read[^1]);
        smith.PressButton("InterfaceUI/Hud/StartOver");
        // Starting over resets coins and workers and also empties the stores of the Seed.
        Assert.Equal((40, 1, 0), (Coins, Smithy.WorkerCounter, Held("Seed")));
    }

    [Fact]
    public void A_missed_deadline_is_preparation_time_that_tells_of_the_loss_and_offers_the_contract_again()
    {
        // The second contract is put in place by hand with a short deadline; one spear cannot meet
        // its 60.
        var contract = Tairuva.Story.instance!.QuestList[1];
        (Smithy.questCurrentID, Smithy.nextQuest, contract.ContractDeadline) = (1, contract, 10);
        Give("Wood2D", 3);
        Give("Iron", 1);
        smith.PressButton(Start);
        smith.Forge("Spear");
        smith.Pass(16);

        Assert.Equal((GameStates.PREPTIME, 0), (Smithy.CurrentGameState, Held("Spear")));
        Assert.StartsWith("The contract of <color=#2be82b>60 spears for the ford</color> is lost", smith.Read[^1]);
        Assert.DoesNotContain(smith.Read, text => text.StartsWith("The Dwarves came"));
        var tree = game.Find<BlackSmith.Tree>();
        // Preparation time must be real, not merely named so: the tree takes no worker, the days
        // do not run down and the bar stays full.
        smith.Press(tree);
        smith.Pass(8);
        Assert.Equal((0, "30D", 1f), (tree.workerList.Count, Smithy.timeTxt!.Text, Smithy.DaysToWorkBar!.Fill));
        // The spear that was forged does not count towards the next try.
        Assert.Equal("0 / 60", game.Find("InterfaceUI/Hud/Contract/Progress").Get<Label>()!.Text);

        smith.PressButton(Start);
        Assert.Equal((GameStates.WORKINPROGRESS, 1), (Smithy.CurrentGameState, Smithy.questCurrentID));
    }

    [Fact]
    public void A_purchase_that_leaves_no_worker_and_too_few_coins_for_one_says_what_to_do()
    {
        // With no worker left, 40 - 4 = 36 coins is below the 40 that a new one costs.
        Smithy.WorkerCounter = Smithy.WorkerAvailable = 0;
        smith.Buy("Seed");
        Assert.StartsWith("No worker is left", smith.Read[^1]);
        smith.Buy("Seed");
        // The second purchase leaves the player just as stuck, but the advice is not repeated.
        Assert.Single(smith.Read, text => text.StartsWith("No worker is left"));
        Assert.True(game.Find("InterfaceUI/Hud/StartOver").IsActive);
    }

    [Theory]
    [InlineData("Worker", "There is no Blacksmith Space Available to contract more workers")]
    [InlineData("Blacksmith Space", "Are you sure you want to buy Blacksmith Space ?")]
    public void A_purchase_that_cannot_be_made_takes_no_coins(string product, string message)
    {
        smith.Buy(product);
        // Hiring is refused outright, while the space gets as far as its question; neither changes
        // the coins.
        Assert.Equal((40, 1, message), (Coins, Smithy.WorkerCounter, smith.Read.LastOrDefault()));
    }

    [Fact]
    public void Forging_takes_all_its_materials_or_none()
    {
        Give("Wood2D", 3);
        smith.PressButton("InterfaceUI/Menu/Inventory/CraftGrid/Slot0");
        // One Wood is removed after the detail page was opened with enough of it, so the check has
        // to be made when Forge is pressed. The two that remain must not be taken.
        Kit.Inventory.RemoveElements(11, 1);
        smith.PressButton("InterfaceUI/Menu/Inventory/ItemDetailSection/Forge");
        Assert.Equal((2, "Collect the ramaining materials to craft a weapon!"), (Held("Wood"), smith.Read[^1]));
    }

    [Fact]
    public void A_cold_furnace_refuses_and_burns_again_once_it_has_coal()
    {
        var furnace = Furnace.instance!;
        Give("Wood2D", 3);
        Give("Coal", 1);
        // An empty furnace is forced here, and the refusal must leave all three Wood in the
        // stores.
        furnace.currentTimeToCollect = 0;
        smith.Linger();
        smith.Forge("Club");
        Assert.Equal((3, "You need more coal to produce Weapon"), (Held("Wood"), smith.Read[^1]));

        smith.Use("Coal");
        smith.Forge("Club");
        game.RunSeconds(3);
        // The upper bound shows that the coal is burning after being refilled, the lower one that
        // it has not run out.
        Assert.InRange(furnace.currentTimeToCollect, 1, furnace.timeToCollect - 1);
    }

    [Fact]
    public void A_weapon_sold_in_preparation_time_is_only_a_sale_and_the_contract_waits_for_its_clock()
    {
        Give("Wood2D", 6);
        smith.Forge("Club");
        smith.Pass(7);
        // In preparation time the Club brings its price of 20, but neither the contract's number
        // nor its status moves.
        Assert.Equal((40 + 20, 0, GameStates.PREPTIME), (Coins, Held("Club"), Smithy.CurrentGameState));
        Assert.Equal((0, Tairuva.QuestStatus.STARTED), (Smithy.questCurrentID, Smithy.nextQuest!.Status));
        Assert.DoesNotContain(smith.Read, text => text.StartsWith("MISSION COMPLETED"));

        smith.PressButton(Start);
        smith.Forge("Club");
        smith.Pass(7);
        // The same Club in working time completes the contract: 60 + 20 + 100 - 20 = 160.
        Assert.Equal((1, 60 + 20 + 100 - 20), (Smithy.questCurrentID, Coins));
    }

    /// <summary>
    /// A Club burns 4 units and a Sword 7, so 10 falls to 6 or 3. Fuel of exactly 4 is enough for a
    /// Club and ends at 0; with 3.5 it is not begun, and no fuel is lost.
    /// </summary>
    [Theory]
    [InlineData("Club", 10, 6, 20)]
    [InlineData("Sword", 10, 3, 62)]
    [InlineData("Club", 4, 0, 20)]
    [InlineData("Club", 3.5f, 3.5f, 0)]
    public void Forging_burns_a_unit_of_fuel_for_each_second_and_starts_only_on_fuel_for_all_of_them(
        string weapon,
        float fuel,
        float left,
        int earned
    )
    {
        var furnace = Furnace.instance!;
        (furnace.timeToCollect, furnace.currentTimeToCollect) = (10, fuel);
        Give("Wood2D", 3);
        Give("Iron", 4);
        smith.Forge(weapon);
        smith.Pass(9);

        Assert.Equal((left, 40 + earned), (furnace.currentTimeToCollect, Coins));
        // The warning for coal comes in two cases: when the order is refused, and when the forging
        // uses up the last of the fuel.
        Assert.Equal(left == 0 || earned == 0 ? 1 : 0, smith.Read.Count(text => text.StartsWith("You need more coal")));
    }

    [Fact]
    public void A_second_forge_waits_for_the_fuel_that_the_first_will_still_burn()
    {
        var furnace = Furnace.instance!;
        (furnace.timeToCollect, furnace.currentTimeToCollect) = (10, 10);
        Give("Wood2D", 4);
        Give("Iron", 4);
        smith.Forge("Club");
        // The gauge still reads close to 10, yet 4 of that belongs to the Club. The 6 that are
        // left do not cover the Sword's 7, so it is refused and 6 remain.
        smith.Forge("Sword");
        smith.Pass(9);
        Assert.Equal((6, 40 + 20), (furnace.currentTimeToCollect, Coins));
        Assert.False(Furnace.isForgingWeapon);
    }

    [Fact]
    public void Sites_take_workers_only_in_working_time_and_two_are_faster_than_one()
    {
        var tree = game.Find<BlackSmith.Tree>();
        Smithy.WorkerAvailable = Smithy.WorkerCounter = 2;
        smith.Press(tree);
        Assert.Empty(tree.workerList);

        smith.PressButton(Start);
        // Three presses with two workers show that the third finds nobody to send.
        for (var press = 0; press < 3; press++)
            smith.Press(tree);
        game.RunUntil(() => tree.currentTimeToCollect < tree.timeToCollect);
        Assert.Equal((2, 0.7f), (tree.workerList.Count, MathF.Round(tree.ManWorkPowerRate, 2)));
        // The tree is used up and both workers must be back before the yield is checked; a plot
        // for a new seed then stands in its place.
        game.RunUntil(() => tree.IsDestroyed && Smithy.WorkerAvailable == 2, 15);
        Assert.Equal((1, tree.Position), (Held("Wood"), game.Find<SeedGround>().Position));
    }

    [Fact]
    public void The_cursor_places_one_thing_on_a_free_cell_and_keeps_a_second_in_store()
    {
        Give("MineRepair", 2);
        smith.Use("Mine Repair");
        smith.Use("Mine Repair");
        smith.PressMap(new(0, -1, 0));
        // The press on this spot placed nothing: the cursor is still active, and one repair
        // remains in store because the second Use was ignored.
        Assert.Equal((1, true), (Held("Mine Repair"), Smithy._objectManager!.Enabled));

        smith.PressMap(new(2.4f, -4.4f, 0));
        smith.PressButton(Start);
        // The point (2.4, -4.4) is snapped to the cell at (3, -5), and the mine is built there
        // once working time has begun.
        game.RunUntil(() => Scene.FindAll<Mine>().Exists(mine => mine.Position == new Vector3(3, -5, 0)), 20);
    }

    [Fact]
    public void The_camera_slides_by_keys_within_its_limits()
    {
        var camera = game.Find<CameraZoom>();
        game.Hold(Key.D);
        game.Hold(MouseButton.Right);
        game.RunSeconds(2);
        // Two seconds of sliding are enough to reach the limit, where the camera must stop
        // exactly. The held right button locks the pointer, and disabling the camera has to
        // release it.
        Assert.Equal((camera.Limits!.Value.Max.X, true), (camera.Position.X, Input.PointerLocked));
        camera.Enabled = false;
        Assert.False(Input.PointerLocked);
    }

    [Fact]
    public void A_unit_walks_to_a_click_only_in_working_time()
    {
        var unit = Component.Spawn("Prefabs/Gorc", new(0, -2, 0));
        unit.Add<MoveToClick>();
        unit.Add<InputController>();
        var mine = game.Find<MineRepair>();
        smith.Press(mine);
        // The press in preparation time must not be remembered either; the unit sets out on the
        // second one.
        Assert.Equal(0, unit.Position.X);
        smith.PressButton(Start);
        smith.Press(mine);
        game.RunUntil(() => Vector3.Distance(unit.Position, mine.Position) < 2);
    }

    [Fact]
    public void The_life_preview_follows_its_slider()
    {
        game.World.Start("LifePreview");
        game.RunFrames(3);
        game.ClickWidget("Preview/Page/Main");
        // A heart counts as full when its alpha is exactly 1, so a half-faded one would be left
        // out.
        Assert.Equal(5, game.Find("Page/Pieces").AllInChildren<AlphaGroup>().Count(heart => heart.Alpha == 1));
    }
}
