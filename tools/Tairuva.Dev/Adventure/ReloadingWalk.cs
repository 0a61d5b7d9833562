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
    }

    private static string Bag() => string.Join(", ", Inventory.itemListData.Select(item => item.ItemName).Order());
}
