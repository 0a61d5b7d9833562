/*
 * Hangs side errands on two hooks of the walk. Travel searches the place he is about to leave, and
 * AfterStep shops once, as soon as he holds "Machado". Reaching StageSix adds a death by fire and
 * a second visit; reaching StageNine adds a last search, the count of feathers, and a restart from
 * the save.
 */
namespace Tairuva.Dev;

/// <summary>Finds the feather and the save point of every place, shops, burns to death once, and quits before the end.</summary>
public sealed class CollectorWalk : AdventureWalk
{
    private const int Places = 9;
    private const int ApplePrice = 2;
    private const int ApplesInAPie = 3;

    private bool hasShopped;

    public override string Route => "collector";
    public override string Language => "fr";

    protected override void Travel(Scenes scene)
    {
        Rummage();
        base.Travel(scene);
        if (scene == Scenes.StageSix)
            DieAndRevive();
        if (scene != Scenes.StageNine)
            return;
        // The search above covered only the place he left, so this one needs its own before the
        // feathers are counted.
        Rummage();
        Expect(Inventory.featherList.Count == Places, "a feather from each place");
        QuitAndComeBack();
    }

    protected override void AfterStep()
    {
        if (hasShopped || !Autopilot.Holds("Machado"))
            return;
        hasShopped = true;
        var coins = NiobioManager.instance!.Total();
        InBirasHouse(() =>
        {
            for (var i = 0; i < ApplesInAPie; i++)
                Pilot.Buy(Pilot.Game.Find("Bira"), "Apple");
        });
        // Three apples at 2 coins take 6, so 20 coins must leave exactly 14.
        Expect(NiobioManager.instance.Total() == coins - ApplesInAPie * ApplePrice, "the apples to be paid for");
        Pilot.Craft("Torta");
        Expect(Autopilot.Holds("Torta"), "a pie of the apples");
    }

    private void Rummage()
    {
        if (Scene.FindAll<Feather>().FirstOrDefault(feather => !feather.WasTaken) is { } feather)
        {
            if (Scene.Find("Boulder") is { } boulder)
                Pilot.BlastWithFruit(boulder);
            Pilot.PickUp(feather.Owner);
        }
        Pilot.Save();
        // Slot 0 is checked because QuitAndComeBack loads that slot.
        Expect(RegisterContainer.savedGames[0].lastScene.ToString() == Scene.Name, "the game to be saved here");
    }

    private void DieAndRevive()
    {
        var (hero, totem) = (Pilot.Hero, Pilot.Game.Find("SavePoint").Position);
        Pilot.Equip("Machado");
        Pilot.Strike(Pilot.Game.Find("FallenTree"), from: 2.2f);
        var flame = Pilot.Game.Find("LaneFlame");
        // Dying is the only arrival: he keeps making for the flame until _isAlive turns false, or
        // Approach runs out of time and throws.
        Pilot.Approach(() => flame.Position, () => !hero._isAlive);
        Pilot.Game.RunUntil(() => hero._isAlive);
        Expect(
            hero.life == hero.MaxLife && Pilot.DistanceTo(totem) < 2.5f,
            "him to revive, whole, before the totem by the way he came in"
        );

        // A fresh visit finds the tree as he left it.
        base.Travel(Scenes.StageFour);
        // Through base, since this class's own Travel would call DieAndRevive again on reaching
        // StageSix, without end.
        base.Travel(Scenes.StageSix);
        Expect(Scene.Find("FallenTree") is null, "the fallen tree to stay cut");
    }

    private void QuitAndComeBack()
    {
        var before = Belongings();
        Pilot.Game.Restart();
        Pilot.LoadSlot(0);
        Expect(Belongings() == before, $"to find {before}, not {Belongings()}");
        Expect(Scene.Find("Feather") is null, "the feather to stay taken");
    }

    /// <summary>
    /// Flattens what he owns into text, which outlives the restart and compares with ==. Item names
    /// are sorted, so their order in the list does not matter.
    /// </summary>
    private string Belongings() =>
        string.Join(
            ", ",
            [
                .. Inventory.itemListData.Select(item => item.ItemName).Order(),
                (Inventory.arrowList.Count, Inventory.featherList.Count, Inventory.keyCoinList.Count),
                (Pilot.Arms.GetCurrentLeftWeaponName(), Pilot.Arms.GetCurrentRightWeaponName()),
                (NiobioManager.instance!.Total(), StatsController.GetCurrentLevel(), Pilot.Hero.life),
            ]
        );
}
