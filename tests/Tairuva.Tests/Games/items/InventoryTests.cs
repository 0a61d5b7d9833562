/*
 * Checks the item database, the hero's bag, picking things up, and using or discarding what is
 * held. The bag is static state on Inventory, which tests fill through Yard.Give and then read
 * after the hero has walked, pressed keys or used an item. Give takes a prefab's name, while the
 * bag is searched by item name, so the two often differ, as with Cure and Cura. Pick-up tests walk
 * the hero with held keys or the Pilot and read WasTaken on the item. Reload stands for a later
 * visit to the same place.
 */
using Tairuva.Dev;
using static Tairuva.ItemDatabaseNames;

namespace Tairuva.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void The_database_hands_out_copies_of_its_first_match()
    {
        // Two entries share an ID so that the order of the search shows, and the returned item is
        // renamed to prove that the stored one is untouched.
        var database = new ItemDataBaseList
        {
            itemList = [new() { itemID = 4, itemName = "first" }, new() { itemID = 4, itemName = "second" }],
        };
        database.getItemByID(4)!.itemName = "changed";
        Assert.Equal("first", database.getItemByID(4)!.itemName);
        Assert.Null(database.getItemByID(5));
    }

    [Fact]
    public void An_item_that_is_taken_away_no_longer_counts_as_held()
    {
        using var yard = new Yard();
        yard.Give("Cure", "Cure", "Mushroom");
        Inventory.RemoveItem("Cura");
        // Two are asked for though one is held: removing more than there is must simply leave
        // none.
        Inventory.RemoveElements((int)Cogumelo, 2);
        Assert.Equal("Cura", Assert.Single(Inventory.itemList).ItemName);
        // The bag keeps two lists, and a removal that reached one of them would leave the item
        // counted as held.
        Assert.Equal("Cura", Assert.Single(Inventory.itemListData).ItemName);
        // Searching for something not held gives an item with an empty name, not null.
        Assert.Equal("", Inventory.FindItem("Atapaamo").ItemName);
    }

    [Fact]
    public void Weapons_and_feathers_once_taken_are_gone_on_the_next_visit_but_bombs_are_back()
    {
        using var yard = new Yard(
            """
            - { name: Bomb, template: Prefabs/Objects/Bomb, at: [3, 0, 0] }
            - { name: Club, template: Prefabs/Objects/Weapons/Sword, at: [6, 0, 0] }
            - { name: Feather$i, template: Prefabs/Objects/Feather, with: { id: $i }, at: [9, 0, 0], repeat: { count: 2, step: [0, 0, 9] } }
            """
        );
        yard.Give("Weapons/Axe");
        // This path leads over the bomb at x = 3, the club at 6 and Feather0 at 9. Feather1 lies
        // nine units north of it and stays untouched.
        yard.Pilot.GoTo(new Vector3(9, 0, 0));
        yard.Pilot.GoTo(new Vector3(0, 0, -3));
        yard.Reload();

        // Items marked as taken may still be in the scene, so they are filtered out before the
        // names are compared.
        var lying = Scene.FindAll<ItemBhvr>().Where(item => !item.WasTaken && item.Tag == Tags.Item);
        Assert.Equal(["Bomb", "Feather1"], lying.Select(item => item.Name).Order());
        Assert.Single(Inventory.featherList);
    }

    // The picture of the frame in which he first stands on it shows it taken, at a low frame rate too.
    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void A_hero_who_walks_onto_a_pick_up_takes_it_in_the_frame_he_comes_onto_it(int framesPerSecond)
    {
        using var yard = new Yard("- { name: Apple, template: Prefabs/Objects/Fruits/Apple, at: [3, 0, 0] }");
        var (his, its) = (yard.Pilot.Hero.Get<Collider2D>()!, yard["Apple"].Get<Collider2D>()!);
        // 12 frames a second gives a Slowness of 5, so he covers five times the ground between two
        // frames.
        yard.Game.Slowness = 60f / framesPerSecond;
        yard.Game.Hold(Key.D);
        // The loop stops in the very frame in which the bodies first overlap, and no other frame
        // is run before WasTaken is read. The limit of 60 keeps a hero who never arrives from
        // looping for ever.
        for (var frame = 0; frame < 60 && !his.Bounds.Overlaps(its.Bounds); frame++)
            yard.Game.RunFrames();
        Assert.True(his.Bounds.Overlaps(its.Bounds), "he comes onto it");
        Assert.True(yard["Apple"].Get<ItemBhvr>()!.WasTaken);
    }

    // The first bat's tooth has a message of its own; an apple, or a second tooth, only the notice at the top.
    [Theory]
    [InlineData("Fruits/Apple", "You found: Apple")]
    [InlineData("BatTeeth", "You found: Bat's tooth")]
    public void A_pick_up_that_no_message_tells_of_says_on_screen_what_it_was(string template, string told)
    {
        using var yard = new Yard($"- {{ name: Thing, template: Prefabs/Objects/{template}, at: [3, 0, 0] }}");
        // One is given beforehand, so that the one on the ground is not his first. The notice must
        // still be hidden after that, or the later check would prove nothing.
        yard.Give(template);
        var notice = yard["InterfaceUI/ItemHUD"];
        Assert.False(notice.IsActive);
        yard.Pilot.GoTo(new Vector3(3, 0, 0));
        Assert.True(yard["Thing"].Get<ItemBhvr>()!.WasTaken);
        Assert.True(notice.IsActive);
        Assert.Equal(told, notice.At<Label>("text")!.Text);
    }

    // The camera looks north from above and behind: a thing up to three strides north of his path is drawn over his
    // body, up to his hair; one farther north above his head, and one a stride south of it below his feet.
    // A low wall between them keeps it from him, however it is drawn.
    [Theory]
    [InlineData(1.8f, false, true)]
    [InlineData(1.8f, true, false)]
    [InlineData(2.3f, false, true)]
    [InlineData(2.3f, true, false)]
    [InlineData(3f, false, true)]
    [InlineData(3f, true, false)]
    [InlineData(4.2f, false, false)]
    [InlineData(-1.8f, false, false)]
    public void A_hero_takes_a_pick_up_that_is_drawn_over_him_as_he_passes(float north, bool walled, bool taken)
    {
        // The wall stands one unit nearer to his path than the apple, so for an apple at 1.8 it
        // reaches from z = 0.65 to 0.95.
        var wall = walled ? $"\n- {{ name: Wall, at: [3, 0, {north - 1}], BoxCollider: {{ size: [3, 1, 0.3] }} }}" : "";
        using var yard = new Yard(
            $"- {{ name: Apple, template: Prefabs/Objects/Fruits/Apple, at: [3, 0, {north}] }}{wall}"
        );
        yard.Game.Hold(Key.D);
        // He walks along z = 0 until he is two units past the apple, so an apple left behind was
        // really passed.
        yard.Game.RunUntil(() => yard.Pilot.Hero.Position.X > 5);
        yard.Game.Release(Key.D);
        Assert.Equal(taken, yard["Apple"].Get<ItemBhvr>()!.WasTaken);
    }

    // Walking up the screen past an aloe that lies a hand's breadth beside his arm, on either side, or coming to a stop
    // against a rock with it there, he takes it as he comes up beside it; one that lies a stride clear of him he leaves.
    [Theory]
    [InlineData(1.35f, false, true)]
    [InlineData(-1.35f, false, true)]
    [InlineData(1.6f, true, true)]
    [InlineData(-1.6f, true, true)]
    [InlineData(2.4f, false, false)]
    [InlineData(-2.4f, true, false)]
    public void A_hero_takes_a_pick_up_that_lies_within_his_reach_beside_him(float aside, bool stopped, bool taken)
    {
        // The rock's near face is at z = 5.7, so he is stopped about level with the aloe at z = 5.
        var rock = stopped ? "\n- { name: Rock, at: [0, 0, 6.2], BoxCollider: { size: [2, 2, 1] } }" : "";
        using var yard = new Yard($"- {{ name: Aloe, template: Prefabs/Objects/Babosa, at: [{aside}, 0, 5] }}{rock}");
        var aloe = yard["Aloe"].Get<ItemBhvr>()!;
        yard.Game.Hold(Key.W);
        // TryRunUntil is used because not taking the aloe is a valid outcome. Stopped by the rock
        // he never reaches z = 8, and the four seconds end the wait.
        yard.Game.TryRunUntil(() => aloe.WasTaken || yard.Pilot.Hero.Position.Z > 8, seconds: 4);
        Assert.Equal(taken, aloe.WasTaken);
        // The aloe must not be taken from afar: he has to have come within two units of it along
        // his way.
        Assert.True(yard.Pilot.Hero.Position.Z > 3, "not from two strides short of it");
    }

    [Fact]
    public void A_found_thing_leaves_the_world_as_its_card_comes()
    {
        using var yard = new Yard("- { name: Copaiba, template: Prefabs/Objects/Copaiba, at: [3, 0, 0] }");
        var copaiba = yard["Copaiba"];
        yard.Game.Hold(Key.D);
        yard.Game.RunUntil(() => copaiba.Get<ItemBhvr>()!.WasTaken);
        yard.Game.Release(Key.D);
        // The card may come some frames after the taking, so the two are awaited in turn.
        yard.Game.RunUntil(() => UIInterface.instance!.messageModal is { IsActive: true });
        Assert.Contains("Copaíba", Yard.Message);
        // The object can still be queried at this point, so its leaving is judged by its
        // renderers, none of which may be enabled.
        Assert.DoesNotContain(copaiba.AllInChildren<Renderer>(), renderer => renderer.Enabled);
    }

    [Fact]
    public void A_pick_up_under_a_hero_who_could_not_take_it_is_taken_once_he_can()
    {
        using var yard = new Yard("- { name: Apple, template: Prefabs/Objects/Fruits/Apple, at: [3, 0, 0] }");
        var detection = yard.Pilot.Hero.Get<DetectionBehaviour>()!;
        // With detection off he walks onto the apple and stands there. Once it is on again he does
        // not move, so the taking cannot depend on his stepping onto it afresh.
        detection.Enabled = false;
        yard.Pilot.GoTo(new Vector3(3, 0, 0));
        yard.Game.RunFrames(5);
        Assert.False(yard["Apple"].Get<ItemBhvr>()!.WasTaken);

        detection.Enabled = true;
        yard.Game.RunFrames(5);
        Assert.Equal("Apple", Assert.Single(Inventory.itemList).ItemName);
    }

    [Fact]
    public void Eating_heals_once_and_closes_the_menu()
    {
        using var yard = new Yard();
        yard.Give("Fruits/Apple");
        yard.Pilot.Hero.LoadData(5, 0, 0);
        yard.Pilot.UseItem("Apple");
        // The item is used a second time after it has been eaten. Life must stay at 7, up from 5,
        // and not be raised again.
        Inventory.instance!.UseItemFromInventory();
        Assert.Equal(7, yard.Pilot.Hero._currentLife);
        Assert.True(Inventory.isEmpty());
        Assert.False(Inventory.instance.isOpen);
    }

    [Fact]
    public void A_bomb_from_the_bag_leaves_it_for_the_heros_hands()
    {
        using var yard = new Yard();
        yard.Give("Bomb");
        yard.Pilot.UseItem("Bomb");
        // Taking the bomb out needs some frames, so the test waits until it is in his hands before
        // it looks at the bag.
        yard.Game.RunUntil(() => Scene.Find<BombCatchBehaviour>() is { _grabbed: true });
        Assert.Empty(Inventory.itemList);
        // A bomb could linger among the weapons as well as the items, so both are checked.
        Assert.Empty(Inventory.GetWeapons());
    }

    [Fact]
    public void A_bomb_cycled_into_the_hand_is_lifted_by_the_attack_and_thrown_by_the_next()
    {
        using var yard = new Yard();
        yard.Give("Weapons/Axe");
        yard.Give("Bomb");
        // Two presses of Tab pass on to the bomb, which goes to the left hand.
        yard.Game.Tap(Key.Tab);
        yard.Game.Tap(Key.Tab);
        Assert.Equal(WeaponType.BOMB, yard.Pilot.Arms.CurrentLeftHandWeaponID);
        yard.Game.Tap(Key.E);
        yard.Game.RunUntil(() => Scene.Find<BombCatchBehaviour>() is { _grabbed: true });
        // The same key throws now, because the bomb is already lifted. The wait lasts until the
        // bomb is gone from the scene.
        yard.Game.Tap(Key.E);
        yard.Game.RunUntil(() => Scene.Find<BombCatchBehaviour>() is null, 8);
        Assert.False(Autopilot.Holds("Bomb"));
        // With the last bomb spent the left hand falls back to HAND, while the axe stays in the
        // right throughout.
        Assert.Equal(WeaponType.HAND, yard.Pilot.Arms.CurrentLeftHandWeaponID);
        Assert.Equal("Machado", yard.Pilot.Arms.CurrentRightHandWeaponName);
    }

    [Fact]
    public void A_stone_outlasts_its_scene_and_is_there_only_once()
    {
        const string Stone = "- { name: Stone, Stone: { element: DELTA } }";
        using var game = TestGame.With(Stone);
        game.RunFrames(2);
        var first = game.Find<Stone>();
        // The second scene declares the same stone. The one kept from the first scene must survive
        // and the newcomer must not.
        game.Load("Again", Stone).RunFrames(2);
        Assert.Same(first, Assert.Single(Scene.FindAll<Stone>()));
    }

    [Fact]
    public void A_discarded_weapon_leaves_the_bag_and_the_hand_and_lies_ahead()
    {
        using var yard = new Yard();
        yard.Give("Axe");
        // Discarding acts on the selected item, so the selection is set directly instead of
        // through the menu. The weapon is equipped as well, to show that the hand is emptied along
        // with the bag.
        Inventory.instance!.selectedInventoryItem = new()
        {
            item = Inventory.instance.SampleOf((int)ItemDatabaseNames.Axe),
        };
        yard.Pilot.Arms.EquipWeapon((Weapon)Inventory.instance.selectedInventoryItem.item!);
        Inventory.instance.DiscartItemAction();
        yard.Game.RunFrames(2);
        Assert.Equal(0, Yard.Count(ItemDatabaseNames.Axe));
        Assert.NotEqual("Machado", yard.Pilot.Arms.GetCurrentRightWeaponName());
        // The distance is measured from the world's origin, so the check relies on the hero still
        // standing there.
        Assert.Equal(
            1.5f,
            Assert.Single(Scene.FindAll<Weapon>(), weapon => weapon.ItemName == "Machado").Position.Flat().Length(),
            0.1f
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_quick_bar_heals_for_free_only_in_development_mode(bool development)
    {
        using var yard = new Yard(
            "- { Canvas: { order: 99 }, ActionBar: { button: Heal }, children: [{ name: Heal, UiRect: [80, 80], Image: {}, Button: {}, PointerTrigger: {} }] }"
        );
        UIInterface.instance!.DevelopmentMode = development;
        // He starts at a life of 1, so any healing shows as more than that. Without development
        // mode the same click must change nothing.
        yard.Pilot.Hero.LoadData(1, 0, 0);
        yard.Game.ClickWidget("Heal");
        Assert.Equal(development, yard.Pilot.Hero._currentLife > 1);
    }
}
