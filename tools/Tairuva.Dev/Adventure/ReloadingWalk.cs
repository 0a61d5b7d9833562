namespace Tairuva.Dev;

/// <summary>Saves, returns to the title and loads again after each step of the quest line.</summary>
public sealed class ReloadingWalk : AdventureWalk
{
    public override string Route => "reload";
    public override string Language => "pt";

    protected override void AfterGathering() => AfterStep();

    protected override void AfterStep()
    {
        Pilot.Save();
        var bag = Bag();
        Pilot.ReturnToTitle();
        Pilot.LoadSlot(0);
        Expect(Bag() == bag, $"the bag to hold {bag}, not {Bag()}");
        Expect(Twins() == "", $"nothing in the bag to lie here as well, but {Twins()} do");
    }

    // What is taken from a place stays taken, and no save brings it back. Feathers are told apart by their ids.
    private static string Twins() =>
        string.Join(
            ", ",
            Scene
                .FindAll<ItemBhvr>()
                .Where(item =>
                    !item.Owner.Root.IsKept && item is not Feather && item.IsKeyItem && Autopilot.Holds(item.ItemName)
                )
                .Select(item => item.ItemName)
        );

    private static string Bag() => string.Join(", ", Inventory.itemListData.Select(item => item.ItemName).Order());
}
