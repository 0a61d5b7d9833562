/*
 * Plays small puzzle scenes, most of them with an autopilot that walks, shoots and opens things,
 * and checks what ends up open, shown or held. A Yard supplies the floor and hero, and the test
 * adds its props as YAML; the scene-set input test needs no hero and uses a bare TestGame. Gates
 * are judged by whether their Bar object is active, prizes by their _item child. Game time has to
 * run between an action and its check, because the effects arrive over later frames.
 */
namespace Tairuva.Tests;

public sealed class PuzzleTests
{
    /// <summary>
    /// A springing button is released when the hero walks off, so the bar returns; one that does
    /// not spring keeps the gate open.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_gate_closes_again_only_when_its_button_springs_back(bool springs, bool staysOpen)
    {
        using var yard = new Yard(ButtonAndGate(springs));
        yard.Pilot.GoTo(yard["Button"].Position);
        yard.Game.RunUntil(() => !yard["Gate/Bar"].IsActive);
        yard.Pilot.GoTo(Vector3.Zero);
        // Leaves a released button time to shut the gate; an immediate check would pass for both
        // rows.
        yard.Game.RunSeconds(2);
        Assert.Equal(staysOpen, !yard["Gate/Bar"].IsActive);
    }

    [Fact]
    public void A_puzzle_that_stays_solved_announces_it_once()
    {
        // The box at x 4.9 lies close enough to the button at x 4 to solve the puzzle before the
        // hero has moved.
        using var yard = new Yard(ButtonAndGate(true), "- { name: Box, template: Prefabs/Props/Box, at: [4.9, 0, 0] }");
        yard.Game.RunUntil(() => yard["Cutscene"].IsActive);
        // Switched off by hand so that a second announcement would show up as the object becoming
        // active again.
        yard["Cutscene"].SetActive(false);
        // The hero steps on the held button and off again, and Check is then called directly: two
        // occasions on which a solved puzzle might announce itself anew.
        yard.Pilot.GoStraightTo(new Vector3(3.6f, 0, 0));
        yard.Pilot.GoTo(Vector3.Zero);
        yard.Game.Find<PortalPuzzle>("Gate").Check();
        yard.Game.RunSeconds(1);
        Assert.False(yard["Cutscene"].IsActive);
        Assert.False(yard["Gate/Bar"].IsActive);
    }

    [Fact]
    public void An_arrow_in_the_target_brings_out_the_prize()
    {
        using var yard = new Yard(
            """
            - { name: Target, template: Prefabs/Props/Target, at: [0, 0, 7] }
            - { name: Prize, PuzzleResult: { _triggerableList: [Target] }, children: [{ name: _item }] }
            """
        );
        yard.Give("Weapons/Bow", "ArrowItem");
        Assert.False(yard["Prize/_item"].IsActive);
        yard.Pilot.Equip("Arco");
        yard.Pilot.Shoot(yard["Target"].Position);
        yard.Game.RunUntil(() => yard["Prize/_item"].IsActive);
    }

    /// <summary>
    /// The door keeps its template's own key number, which key 1 fits and key 2 does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_key_from_a_chest_opens_only_its_own_door(int key, bool opens)
    {
        using var yard = new Yard(
            $"- {{ name: Chest, template: Prefabs/Props/KeyChest, with: {{ key: {key} }}, at: [-5, 0, 3] }}",
            "- { name: Door, template: Prefabs/Props/LockedDoor, at: [5, 0, 6] }"
        );
        yard.Pilot.Open(yard["Chest"]);
        yard.Pilot.Open(yard["Door"]);
        yard.Game.RunSeconds(1);
        Assert.Equal(opens, !yard["Door/Bar"].IsActive);
        // Holds for both rows, so opening the door does not use the key up.
        Assert.Single(Inventory.keyCoinList);
    }

    /// <summary>
    /// With id 7 the chest is still empty after the reload, so one pie is held; without an id it is
    /// opened a second time and yields two.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(ChestData.NotRemembered, 2)]
    public void An_emptied_chest_stays_open_and_offers_nothing_and_only_one_without_an_id_fills_up_again(
        int id,
        int pies
    )
    {
        using var yard = new Yard(
            $$"""
            - name: Chest
              template: Prefabs/Props/Chest
              with: { id: {{id}}, loot: Prefabs/Objects/Fruits/ApplePie, single: true }
              at: [0, 0, 6]
            """
        );
        yard.Pilot.Open(yard["Chest"]);
        Assert.NotEqual(ActionsDescrition.Open_Chest, UIInterface.instance!.ActionOn(1));
        // Walking away and back shows that the offer stays gone, not just for the moment after
        // opening.
        yard.Pilot.GoTo(Vector3.Zero);
        AssertEmptiedAtReach(yard);
        yard.Reload();
        if (id == ChestData.NotRemembered)
            yard.Pilot.Open(yard["Chest"]);
        else
            AssertEmptiedAtReach(yard);
        Assert.Equal(pies, Yard.Count(ItemDatabaseNames.ApplePie));
    }

    private static ItemBhvrBase Coin() =>
        Assets.Load<Template>("Prefabs/Objects/Stones/NiobioPrefab").Spawn().Get<ItemBhvrBase>()!;

    [Fact]
    public void A_chest_says_on_screen_what_it_gives()
    {
        using var yard = new Yard("- { name: Chest, template: Prefabs/Props/Chest, at: [0, 0, 6] }");
        yard.Pilot.Open(yard["Chest"]);
        // The hero starts with no coins, so the wallet's total is the chest's gift. A gift of 3
        // reads "3 × Nio", a gift of 1 just "Nio".
        var coins = NiobioManager.instance!.Total();
        var notice = yard["InterfaceUI/ItemHUD"];
        Assert.True(notice.IsActive);
        var told = notice.At<Label>("text")!;
        Assert.Equal($"You found: {(coins > 1 ? $"{coins} × Nio" : "Nio")}, coins to spend", told.Text);
        // The same label is refilled in each language, with a two-digit amount to make the text
        // longer.
        foreach (var locale in Languages.All)
        {
            Translator.SetLocale(locale);
            UIInterface.instance!.ShowFound(Coin(), 12);
            Assert.False(told.Overflows, told.Text);
        }
        // The locale is static state, so the loop's last language would otherwise carry on after
        // it.
        Translator.SetLocale(Languages.English);

        // It stays long enough to be read, and near the hero in the middle of the screen rather than at its edge.
        yard.Game.RunSeconds(5);
        // The five seconds count from the last ShowFound in the loop, not from the opening of the
        // chest.
        Assert.True(notice.IsActive && notice.Get<AlphaGroup>()!.Alpha > 0.9f);
        Assert.Equal(Anchor.Center, notice.Get<UiRect>()!.Anchor);
        Assert.InRange(notice.LocalPosition.Y, 0, 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_input_that_the_scene_sets_counts_like_any_other(bool satisfied)
    {
        using var game = TestGame.With(
            """
            - { name: Seal, DungeonDoorTrigger: {} }
            - { name: Prize, PuzzleResult: { _triggerableList: [Seal], enableDuration: 0 }, children: [{ name: _item }] }
            """
        );
        game.RunFrames(2);
        var seal = game.Find<TriggerableBase>("Seal");
        // The flag is set from outside the trigger, so the parent puzzle is told to Check
        // explicitly.
        seal.enabled = satisfied;
        seal.ParentPortal!.Check();
        game.RunFrames(3);
        Assert.Equal(satisfied, game.Find("Prize/_item").IsActive);
    }

    /// <summary>
    /// In this raw string only double braces interpolate; single ones are YAML. The cutscene starts
    /// inactive, so its becoming active is the sign that the puzzle was solved.
    /// </summary>
    private static string ButtonAndGate(bool springs) =>
        $$"""
            - { name: Button, template: Prefabs/Props/Button, with: { springs: {{(
                springs ? "true" : "false"
            )}} }, at: [4, 0, 0] }
            - { name: Cutscene, active: false }
            - { name: Gate, template: Prefabs/Props/Gate, at: [0, 0, 9], PortalPuzzle: { _triggerableList: [Button], CutsceneTrigger: Cutscene } }
            """;

    // Beside a chest that has given its loot: its lid is up, and A offers nothing there.
    private static void AssertEmptiedAtReach(Yard yard)
    {
        // Standing within reach matters: from farther off, a missing offer would prove nothing
        // about the chest.
        yard.Pilot.GoTo(yard["Chest"], within: 2);
        yard.Game.RunSeconds(1);
        Assert.NotEqual(ActionsDescrition.Open_Chest, UIInterface.instance!.ActionOn(1));
        Assert.True(yard.Game.Find<Chest>("Chest")._animator!.IsIn("Emptied"));
    }
}
