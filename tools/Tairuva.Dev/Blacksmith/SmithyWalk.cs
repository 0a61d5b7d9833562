/*
 * Plays the game from its title to its credits through the pointer actions of SmithPlayer. Play
 * follows the tips, which cover the first steps of the first contract, then alternates Fulfil and
 * Prepare until the credits come up. Fulfil picks one action at a time from what the contract
 * still lacks, while Prepare spends coins between contracts and starts the next one. Driven and
 * Smith are set at the start of Play, and the other instance methods depend on them.
 */
using BlackSmith;
using static Tairuva.Dev.SmithPlayer;
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Dev;

/// <summary>Plays the blacksmith game through its tips and six contracts: planting, repairing, refuelling and hiring.</summary>
public class SmithyWalk : Walk
{
    protected const string StartButton = "InterfaceUI/Hud/Start";
    private const float SettlementSeconds = 6;
    private const int MostWorkers = 3;
    /// <summary>
    /// The walk's own copies of the prices, used to judge what it can afford before it opens the
    /// store.
    /// </summary>
    private const int SpacePrice = 90;
    private const int WorkerPrice = 40;
    private const int RepairPrice = 25;
    private const int SeedPrice = 4;

    public override string Game => GameCatalog.Blacksmith;

    protected DrivenGame Driven { get; private set; } = null!;
    protected SmithPlayer Smith { get; private set; } = null!;

    public override void Play(DrivenGame game)
    {
        (Driven, Smith) = (game, new(game));
        game.RunSeconds(1);
        game.Mark("title");
        game.ClickWidget("Front/Play");
        Smith.Pass(SettlementSeconds);
        FollowTips();
        while (Scene.Name != nameof(Scenes.Credits))
        {
            Fulfil();
            Smith.Pass(SettlementSeconds);
            if (Scene.Name != nameof(Scenes.Credits))
                Prepare();
        }
        game.Mark("credits");
    }

    protected static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new PlayFailure($"Expected that {what}.");
    }

    /// <summary>Hires, replants and repairs, and has the foreman start the next contract.</summary>
    protected virtual void Prepare()
    {
        // A worker needs a free space, so a space bought in one preparation is filled in a later
        // one. Buying a space keeps three repairs in reserve: it takes 90 + 3 * 25 = 165 coins.
        if (Smithy.HasFreeSpace && Coins >= WorkerPrice)
            Smith.Buy("Worker");
        else if (Smithy.WorkerCounter < MostWorkers && Coins >= SpacePrice + 3 * RepairPrice)
            Smith.Buy("Blacksmith Space");
        // Replanting comes first and so has first call on the coins; repairs get what is left.
        Replant();
        Repair();
        Driven.Mark($"preparation-{Smithy.questCurrentID + 1}");
        Smith.Press(Driven.Find<Worker>());
        Expect(Smithy.IsWorkingTime, "the foreman starts the contract");
    }

    /// <summary>
    /// Sites with no worker and no collection begun, nearest to the origin first. Callers that take
    /// the first element need at least one to exist.
    /// </summary>
    private static List<T> Idle<T>(Func<T, bool>? wanted = null)
        where T : ItemCollectionBase =>
        [
            .. Scene
                .FindAll<T>()
                .Where(site => site.workerList.Count == 0 && !site.startToCollect && (wanted?.Invoke(site) ?? true))
                .OrderBy(site => site.Position.Length()),
        ];

    private static int Underway<T>(Func<T, bool>? wanted = null)
        where T : ItemCollectionBase =>
        Scene.FindAll<T>().Count(site => site.workerList.Count > 0 && (wanted?.Invoke(site) ?? true));

    private static bool IsIron(Mine mine) => mine.ElementTwo != mine.Element;

    private void FollowTips()
    {
        Driven.Mark("first-tip");
        Smith.PressButton(StartButton);
        Work(Idle<BlackSmith.Tree>()[0]);
        Driven.Mark("shop-tip");
        Smith.Buy("Seed", 2);
        Smith.Press(Idle<SeedGround>()[0]);
        Smith.Use("Seed");
        Driven.Devices.MovePointer(Camera.Main!.WorldToScreen(new(5, -5, 0)).XY());
        Smith.Linger();
        Driven.Mark("placing");
        Smith.PressMap(new(5, -5, 0));
        Expect(Scene.Find<Seed>() is not null, "the cursor plants a seed");
        Driven.RunUntil(() => Tips.plantATree.Quest()!.IsCompleted, 30);
        Work(Idle<Mine>(mine => !IsIron(mine))[0]);
        Driven.Mark("forge-tip");
    }

    private void Work(ItemCollectionBase site)
    {
        Smith.Press(site);
        // All workers are free again only when the one sent out has come back.
        Driven.RunUntil(() => Smithy.WorkerAvailable == Smithy.WorkerCounter, 30);
    }

    private void Fulfil()
    {
        var (contract, started) = (Smithy.nextQuest!, Clock.Time);
        var weapon = Kit.Inventory.instance!.SampleOf(contract.ItemList[0])!;
        var recipe = Driven
            .Find<Kit.CraftSystem>()
            .recipeBook.Single(entry => entry.ItemResult.ItemID == weapon.item.ItemID);
        // Weapons held, and one in the forge, count as made. With three ordered, one held, one
        // forging, two iron in each and one iron held, (3 - 1 - 1) * 2 - 1 = 1 is needed. A
        // surplus makes the result negative.
        int Needed(string material) =>
            (contract.ItemList.Count - Held(weapon.ItemName) - (IsForging() ? 1 : 0))
                * recipe.IngredientsId.Count(id => Kit.Inventory.instance!.GetItemById(id)!.itemName == material)
            - Held(material);
        // Each pass takes the first action that applies: refuel, forge, send a worker, replant,
        // repair. Forge clicks as part of its condition, and when it returns false the later
        // choices get their turn.
        while (!contract.IsCompleted)
        {
            Expect(Clock.Time < started + contract.ContractDeadline, $"\"{contract.Name}\" is met in time");
            // Fuel matters only when the next weapon is due, so it is not looked at while one is
            // being forged.
            var lacksFuel = !IsForging() && !Furnace.instance!.CanForgeWeapon(weapon.item.TimeToForge);
            if (lacksFuel && Held("Coal") > 0)
                Smith.Use("Coal");
            else if (!lacksFuel && !IsForging() && Smith.Forge(weapon.ItemName))
                Smith.Linger(2);
            else if (Smithy.WorkerAvailable > 0 && NextSite(Needed("Wood"), Needed("Iron"), lacksFuel) is { } site)
                Smith.Press(site);
            else if (
                Needed("Wood")
                > Scene.FindAll<BlackSmith.Tree>().Count + Scene.FindAll<SeedGround>().Count(plot => plot.Started)
            )
                Replant();
            else if (!Scene.FindAll<Mine>().Exists(IsIron) || lacksFuel && Scene.FindAll<Mine>().TrueForAll(IsIron))
                Repair();
            Smith.Linger();
            if (Furnace.isForgingWeapon)
                Driven.MarkOnce($"forging-{Smithy.questCurrentID + 1}");
        }
        Driven.Mark($"met-in-{Clock.Time - started:0}-of-{contract.ContractDeadline}-s");
    }

    /// <summary>
    /// Inactive slots are included, so forging is noticed while the inventory is closed.
    /// </summary>
    private static bool IsForging() =>
        Scene.FindAll<Kit.GenericItemSlot>(inactive: true).Exists(slot => slot.currentTimeToForge > 0);

    private static ItemCollectionBase? NextSite(int wood, int iron, bool lacksFuel)
    {
        // Fuel comes before wood, and wood before iron. Each site under way counts as one unit to
        // come: with two wood needed and one tree being worked, another tree is offered; with two
        // being worked, the choice passes on to iron.
        List<ItemCollectionBase> choices =
        [
            .. lacksFuel && Underway<Mine>(mine => !IsIron(mine)) == 0 ? Idle<Mine>(mine => !IsIron(mine)) : [],
            .. wood > Underway<BlackSmith.Tree>() ? Idle<BlackSmith.Tree>() : [],
            .. iron > Underway<Mine>(IsIron) ? Idle<Mine>(IsIron) : [],
        ];
        return choices.FirstOrDefault();
    }

    private void Replant() => Supply(Idle<SeedGround>(plot => !plot.Started), "Seed", SeedPrice);

    private void Repair() => Supply(Idle<MineRepair>(mine => !mine.Started), "Mine Repair", RepairPrice);

    private void Supply(IEnumerable<ItemCollectionBase> sites, string item, int price)
    {
        // Limits the sites to the items held plus those that the coins can buy. With five sites,
        // one seed held and 10 coins at 4 each, three sites are served and two seeds bought.
        var affordable = sites.Take(Held(item) + Coins / price).ToList();
        if (affordable.Count > Held(item))
            Smith.Buy(item, affordable.Count - Held(item));
        foreach (var site in affordable)
            Smith.Press(site);
    }
}
