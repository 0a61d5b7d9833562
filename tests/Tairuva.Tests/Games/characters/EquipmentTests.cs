/*
 * Checks what the hero holds after he cycles with Tab or uses an item from the bag, and what the
 * screen then shows on its buttons. Each test opens the flat field through With, hands him things
 * through Give, presses keys and reads Arms, the inventory or the interface. The order in Give
 * matters, for the cycle brings the weapons out in the order they were taken and ends with bare
 * hands. Arrows, the quiver and weapons carried over a scene load are covered too.
 */
using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class EquipmentTests
{
    [Fact]
    public void The_cycle_goes_through_his_weapons_and_bare_hands()
    {
        using var game = With();
        game.Give("Weapons/Bow", "Weapons/Bastao");
        var seen = new List<(bool Bow, bool Staff)>();
        // Two weapons and bare hands make three stops, so the fourth press shows that the cycle
        // starts over with the bow.
        for (var i = 0; i < 4; i++)
        {
            game.Tap(Key.Tab);
            seen.Add(
                (Arms.CurrentLeftHandWeaponID == WeaponType.BOW, Arms.CurrentRightHandWeaponID != WeaponType.HAND)
            );
        }
        Assert.Equal([(true, false), (false, true), (false, false), (true, false)], seen);

        // With two weapons, 7 lies far past the end of the cycle. The next press must come down to
        // bare hands instead of failing.
        Arms._weaponIndex = 7;
        game.Tap(Key.Tab);
        Assert.False(Arms._leftHandWeapon!.IsActive || Arms._righHandWeapon!.IsActive);
    }

    // The bare hands put the shield away too, so the staff that comes next has no guard, and the button says so. Each
    // name begins with what the press brought out, as the button's picture shows it.
    [Fact]
    public void Each_press_of_the_cycle_names_beside_its_button_what_is_now_in_hand_and_whether_he_can_guard()
    {
        using var game = With();
        game.Give("Weapons/Bastao", "Weapons/Shield", "Weapons/Axe");
        var (inHand, button) = (game.Find<Label>("Controle/WeaponUI/InHand"), game.Find("Controle/WeaponUI"));
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            game.Tap(Key.Tab);
            // Neither badge being active gives an empty string, which tells that case apart from a
            // shield put away.
            var badge =
                button.Child("Shield")!.IsActive ? "up"
                : button.Child("NoShield")!.IsActive ? "away"
                : "";
            // The fist is an object of its own, so it is asked for first; otherwise the picture
            // comes from the weapon icon.
            var picture = button.Child("BareHands")!.IsActive
                ? "Fist"
                : game.Find<Image>("Controle/WeaponUI/WeaponIcon").Picture?.Name;
            // A hidden caption is recorded as empty, so the expected lines also prove that it was
            // showing after each press.
            seen.Add($"{(inHand.Owner.IsActive ? inHand.Text : "")} | {picture} {badge}");
        }
        Assert.Equal(
            [
                "Staff, no shield | Stick away",
                "Shield and staff | WoodenShield up",
                "Axe and shield | Axe up",
                "Bare hands | Fist away",
                "Staff, no shield | Stick away",
                "Shield and staff | WoodenShield up",
            ],
            seen
        );
        // The caption must still be there 2.5 seconds after the last press and be gone by 6.5.
        game.RunSeconds(2.5f);
        Assert.True(inHand.Owner.IsActive);
        game.RunSeconds(4);
        Assert.False(inHand.Owner.IsActive);
    }

    [Fact]
    public void The_attack_button_shows_what_a_blow_now_uses()
    {
        using var game = With();
        game.Give("Weapons/Bow", "Weapons/Bastao", "Weapons/Shield", "Weapons/Axe");
        var icon = game.Find<Image>("Controle/Attack/Icon");
        var seen = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            game.Tap(Key.Tab);
            seen.Add(icon.Picture?.Name);
        }
        // The third press brings out the shield, yet a blow still uses the staff, hence Stick
        // twice. The weapon button would show the shield there.
        Assert.Equal(["Bow", "Stick", "Stick", "Axe", "Fist"], seen);
    }

    [Fact]
    public void A_weapon_from_the_bag_keeps_the_shield_and_makes_A_attack()
    {
        using var game = With();
        game.Give("Weapons/Shield", "Weapons/Bastao");
        // The shield goes first, so that taking the staff afterwards would reveal a hand that had
        // been emptied.
        new Autopilot(game).UseItem("Escudo");
        new Autopilot(game).UseItem("Bastao");
        Assert.Equal(("Escudo", "Bastao"), (Arms.GetCurrentLeftWeaponName(), Arms.GetCurrentRightWeaponName()));
        game.Tap(Key.Space);
        // The flag being down right after the press is the sign that a blow has begun.
        Assert.False(Hero._timeBetweenAttacks);
    }

    [Fact]
    public void A_cycled_weapon_counts_as_equipped_and_a_cycled_shield_guards_without_rolling()
    {
        using var game = With();
        game.Give("Weapons/Axe", "Weapons/Shield");
        // Slot 0 is the caption of B. It is set to the roll beforehand, so that holding Q has to
        // raise the shield in spite of it.
        UIInterface.instance!.ChangeActionText(ActionsDescrition.Roll, 0);
        game.Tap(Key.Tab);
        game.Tap(Key.Tab);
        // The second press took out the shield, and the axe of the first must still count as the
        // right hand's weapon.
        Assert.Equal("Machado", Arms.GetCurrentRightWeaponName());
        game.Hold(Key.Q);
        game.RunFrames(5);
        Assert.True(Hero.defending && !Arms.canPlayEfect);
    }

    [Fact]
    public void Cycling_on_to_the_axe_keeps_the_shield_and_its_button()
    {
        using var game = With();
        // The torch stands between the shield and the axe, so going on from the staff to the axe
        // passes both of them.
        game.Give("Weapons/Bastao", "Weapons/Shield", "Weapons/Torch", "Weapons/Axe");
        var (pilot, button) = (new Autopilot(game), UIInterface.instance!.JoystickButtonB!);
        pilot.Equip("Bastao");
        // The staff alone leaves him without a guard, so the button must go first; its return is
        // then owed to the axe.
        game.RunUntil(() => !button.IsActive);
        pilot.Equip("Machado");
        game.RunUntil(() => button.IsActive);
        Assert.Equal("Escudo", Arms.GetCurrentLeftWeaponName());
    }

    [Fact]
    public void Only_a_taken_weapon_follows_him_and_it_is_not_found_twice()
    {
        const string weapons = """
            - { template: Prefabs/Objects/Weapons/Bastao, at: [0, 0, 6] }
            - { template: Prefabs/Objects/Weapons/Axe, at: [9, 0, 0] }
            """;
        using var game = With(weapons);
        new Autopilot(game).PickUp("Bastao");
        // The same field is loaded again with the same two weapons in its text. The staff he took
        // must not appear a second time, while the axe he left is there once, from the new scene.
        game.Load(nameof(Scenes.StageTen), FlatField, weapons).RunFrames(3);
        // Inactive weapons are counted too, or a hidden double would be missed. The names are
        // sorted because the order of the search is not what is tested.
        var all = Scene.FindAll<Weapon>(inactive: true).Select(weapon => weapon.ItemName);
        Assert.Equal(["Bastao", "Machado"], all.Order());
    }

    [Fact]
    public void Without_the_quiver_a_second_bundle_stays_on_the_ground()
    {
        using var game = With();
        game.Give("ArrowItem");
        // Spawned by hand, because Give would have the pilot pick it up, and here it has to stay
        // where it is. One bundle is 7 arrows, so the count must not move.
        var bundle = Component.Spawn("Prefabs/Objects/ArrowItem", Hero.Position);
        game.RunSeconds(0.5f);
        Assert.Equal(7, Inventory.arrowList.Count);

        game.HoldFor(0.5f, Key.W);
        game.Give("Aljava");
        new Autopilot(game).UseItem("Aljava");
        // The very bundle that was refused before is now taken, 7 + 7 = 14, so the quiver made the
        // difference.
        new Autopilot(game).PickUp(bundle);
        Assert.Equal(14, Inventory.arrowList.Count);
    }

    [Fact]
    public void Arrows_fly_in_all_eight_directions()
    {
        using var game = With();
        game.Give("Weapons/Bow", "ArrowItem");
        game.Tap(Key.Tab);
        // In order clockwise from straight ahead, so that the index times 45 degrees is the
        // heading. A new entry out of order would break the expected place below.
        Key[][] ways =
        [
            [Key.W],
            [Key.W, Key.D],
            [Key.D],
            [Key.D, Key.S],
            [Key.S],
            [Key.S, Key.A],
            [Key.A],
            [Key.A, Key.W],
        ];
        for (var i = 0; i < ways.Length; i++)
        {
            // Eight shots need more than the 7 arrows of one bundle, so he is given another when
            // he runs out.
            if (Inventory.arrowList.Count == 0)
                game.Give("ArrowItem");
            // Holding the keys turns him, and also moves him, which is why the aim is measured
            // from where he stands afterwards.
            game.HoldFor(0.4f, ways[i]);
            game.Tap(Key.E);
            game.RunUntil(() => Scene.Find<Arrow>() is not null, 1);
            var arrow = Scene.Find<Arrow>()!;
            game.RunSeconds(1);
            // After a second the arrow should be 7.5 away along the heading. For index 2, the key
            // D, that is 90 degrees, so 7.5 to his right. Height is left out of the comparison.
            var expected = Hero.Position + Rotations.Euler(0, 45 * i, 0).Rotate(Axes.Forward) * 7.5f;
            Assert.True((arrow.Position - expected).Flat().Length() < 0.4f, $"{i}: {arrow.Position}, not {expected}");
            // The arrow must be gone before the next shot, or the search would find the old one
            // again.
            game.RunUntil(() => arrow.Live() is null, 1);
        }
    }

    [Fact]
    public void The_caption_of_A_goes_when_its_object_is_out_of_reach()
    {
        using var game = With("- { template: Prefabs/Props/Chest, at: [0, 0, 1.8] }");
        // Slot 1 is the caption of A. The chest is 1.8 ahead, and half a second of walking back
        // must clear the words.
        Assert.Equal(ActionsDescrition.Open_Chest, UIInterface.instance!.ActionOn(1));
        game.HoldFor(0.5f, Key.S);
        Assert.Null(UIInterface.instance.ActionOn(1));
    }

    [Fact]
    public void The_bow_from_the_bag_empties_the_right_hand_and_is_put_away_the_same_way()
    {
        using var game = With();
        game.Give("Weapons/Bastao", "Weapons/Bow");
        // The bow was given last, so it is the last entry in the bag, and its name is read from
        // there.
        var (pilot, bow) = (new Autopilot(game), Inventory.itemListData[^1].ItemName);
        pilot.UseItem("Bastao");
        pilot.UseItem(bow);
        Assert.Equal((bow, ""), (Arms.GetCurrentLeftWeaponName(), Arms.GetCurrentRightWeaponName()));
        // Using the item that is already in hand puts it away.
        pilot.UseItem(bow);
        Assert.Equal((WeaponType.HAND, false), (Arms.CurrentLeftHandWeaponID, Arms._leftHandWeapon!.IsActive));
    }
}
