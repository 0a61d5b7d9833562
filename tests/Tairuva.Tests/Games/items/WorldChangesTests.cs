/*
 * Verifies which changes to a level survive leaving it. Each test changes the props of a Yard,
 * calls Reload, which loads the same scene text again, and compares what is there now. Whatever
 * differs from that text after a reload must therefore have been remembered. Lies tells whether an
 * object is in the level, and the static Inventory shows what the hero carries.
 */
namespace Tairuva.Tests;

public sealed class WorldChangesTests
{
    private const string Copaiba = "Oleo de Copaiba";

    /// <summary>
    /// The chest's key 1 opens the door, so the chest has to be opened first.
    /// </summary>
    private const string Things = """
        - { name: Copaiba, template: Prefabs/Objects/Copaiba, at: [-4, 0, 4] }
        - { name: Apple, template: Prefabs/Objects/Fruits/Apple, at: [4, 0, 4] }
        - { name: Crate, template: Prefabs/Props/Box, at: [0, 0, 7] }
        - { name: Chest, template: Prefabs/Props/KeyChest, with: { key: 1 }, at: [-5, 0, -3] }
        - { name: Door, template: Prefabs/Props/LockedDoor, at: [5, 0, -6] }
        """;

    [Fact]
    public void What_was_taken_broken_or_opened_stays_so_when_the_hero_comes_back()
    {
        using var yard = new Yard(Things);
        yard.Pilot.PickUp(yard["Copaiba"]);
        yard.Pilot.PickUp(yard["Apple"]);
        yard["Crate"].Get<ExplodeAnimation>()!.Break();
        yard.Pilot.Open(yard["Chest"]);
        yard.Pilot.Open(yard["Door"]);
        Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS).Begin();
        // Lets the crate finish breaking and the door finish opening before the level is left.
        yard.Game.RunSeconds(2);

        yard.Reload();
        yard.Game.RunSeconds(1);
        Assert.Equal(
            (false, false, false, false, true),
            (
                Lies("Copaiba"),
                Lies("Apple"),
                Lies("Crate"),
                yard["Door/Bar"].IsActive,
                Story.instance.Quest(QuestsNames.GET_INITIAL_ITENS).Status == QuestStatus.STARTED
            )
        );
        // Copaiba and apple, each still held once after the reload; the key is not counted in this
        // list.
        Assert.Equal(2, Inventory.itemListData.Count);
    }

    [Fact]
    public void A_taken_item_that_is_dropped_and_left_behind_lies_at_its_place_again()
    {
        using var yard = new Yard(Things);
        yard.Pilot.PickUp(yard["Copaiba"]);
        // Stands in for choosing the item in the menu, since the discard acts on the selected
        // item.
        Inventory.instance!.selectedInventoryItem = new() { item = Inventory.FindItem(Copaiba) };
        Inventory.instance.DiscartItemAction();
        yard.Game.RunSeconds(2);
        Assert.Empty(Inventory.itemListData);

        yard.Reload();
        // Its place is the one from the scene text, not where the hero dropped it.
        Assert.Equal(new Vector3(-4, 0, 4), yard["Copaiba"].Position.Flat());
        // Taking it a second time checks that the earlier drop does not keep it from being
        // remembered as taken.
        Take(yard, "Copaiba");
        yard.Reload();
        Assert.False(Lies("Copaiba"));
        Assert.Single(Inventory.itemListData, item => item.ItemName == Copaiba);
    }

    // A wall thinned tuft by tuft, or a fire's heart drowned, stays so after he has fainted, left or loaded the game;
    // the flames that the pool lit anew, and those he left alone, burn again.
    [Fact]
    public void Flames_put_out_stay_out_when_the_hero_comes_back()
    {
        using var yard = new Yard(
            """
            - { name: Pool, template: Prefabs/Props/FlamePool, with: { count: 2 } }
            - { name: Heart, template: Prefabs/Props/Wildfire, at: [0, 0, 9], SpreadFrame: { spreadTime: 0.5 } }
            - { name: Tuft, template: Prefabs/Environment/chamasSemSpread, each: [[-6, 0, 9], [-8, 0, 9]] }
            - { name: Spring, tag: Water, at: [-5, 0, 0], SphereCollider: { radius: 2, isTrigger: true } }
            """
        );
        yard.Give("Balde");
        // The bucket is filled at the Spring, the trigger tagged Water, before anything can be
        // doused.
        yard.Pilot.FillBucket();
        yard.Pilot.Douse(Scene.FindAll<Fire>().First(fire => fire.Position.X == -6).Owner);
        yard.Pilot.Douse(yard["Heart"]);
        // The tuft at x -6 and the heart are out. The two flames at z 13 are placed by no prop and
        // match the pool's count of 2.
        Assert.Equal([new(-8, 0, 9), new(4, 0, 13), new(5, 0, 13)], Flames());

        yard.Reload();
        yard.Game.RunSeconds(2);
        // Only the tuft that was never doused is expected now.
        Assert.Equal([new(-8, 0, 9)], Flames());

        // Sorted by x, so the comparison does not depend on the order in which FindAll returns the
        // fires.
        static Vector3[] Flames() => [.. Scene.FindAll<Fire>().Select(fire => fire.Position).OrderBy(place => place.X)];
    }

    // What is found is told on screen a moment later.
    private static void Take(Yard yard, string name)
    {
        yard.Pilot.PickUp(yard[name]);
        yard.Game.RunSeconds(1);
        // A message does not have to appear, so Space is tapped only when the panel is showing.
        if (UIInterface.instance!.messageModal is { IsActive: true })
            yard.Game.Tap(Key.Space);
        yard.Pilot.AwaitControl();
    }

    /// <summary>
    /// A carried item can also be a root object; IsKept tells it from one lying in the level.
    /// </summary>
    private static bool Lies(string name) => Scene.Roots.Any(thing => thing.Name == name && !thing.IsKept);
}
