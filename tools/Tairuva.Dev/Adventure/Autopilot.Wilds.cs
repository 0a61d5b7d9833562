namespace Tairuva.Dev;

// The walk's legs through the field, the lake and the burning forest.
public sealed partial class Autopilot
{
    /// <summary>Rides to the fork, then clears the field on foot.</summary>
    public void PlayField()
    {
        Read(game.Find("WelcomeSign"));
        PickUp("Pena");
        Mount();
        GoTo(game.Find("ForkSign"), within: 4);
        game.Mark("field riding");
        Dismount();
        Equip("Machado");
        FightAll();
        game.Mark("field on foot");
        Open(game.Find("Chest"));
    }

    /// <summary>Takes the bucket, and swims to the island's chest and back.</summary>
    public void PlayLake()
    {
        PickUp("Pena");
        // The bucket lies near the way to the feather, and he may have taken it on the way.
        if (Scene.FindAll<ItemBhvr>().Any(item => item.ItemName == "Balde" && !item.WasTaken))
            PickUp("Balde");
        game.Mark("lake beach");
        var (beach, ledge, chest) = (Position, game.Find("Ledge").Position, game.Find("IslandChest"));
        GoStraightTo(ledge - Axes.Forward * 3);
        game.RunUntil(() => Hero._playerLcm!.swimming, 1);
        game.Mark("lake swimming");
        GoStraightTo(chest.Position, within: 2);
        Open(chest);
        game.Mark("lake island");
        GoStraightTo(beach);
    }

    /// <summary>Cuts the fallen tree, unless it was cut on an earlier visit, and douses a way to the ruin's door.</summary>
    public void PlayBurningForest()
    {
        PickUp("Pena");
        Equip("Machado");
        if (Scene.Find("FallenTree") is { } tree)
            Strike(tree, from: 2.2f);
        game.RunUntil(() => Scene.Find("FallenTree") is null, 1);
        GoTo(game.Find("SpringSign"), within: 8);
        FightAll(within: 12);
        FillBucket();
        game.Mark("fire spring");
        PutOut(game.Find("LaneFire"));
        game.Mark("fire lane");
        DouseAWayTo(game.Find("LaneEnd").Position);
        PutOut(game.Find("GapFire"));
        FightAll(within: 20);
        Open(game.Find("Chest"));
        GoTo(game.Find("GapMouth").Position);
        game.Mark("fire gap");
        DouseAWayTo(game.Find("ToDungeon/Arrival").Position - Axes.Forward * 4);
    }

    private void PutOut(SceneObject flame)
    {
        const int mostThrows = 8;
        for (var throws = 0; flame.Live() is not null; throws++)
        {
            if (throws == mostThrows)
                throw new PlayFailure($"{flame.Name} will not go out.");
            Douse(flame);
        }
    }

    private void DouseAWayTo(Vector3 goal)
    {
        const float clearance = 1.4f;
        var (from, way) = (Position, (goal - Position).Flat().Normalized());
        bool InTheWay(Fire flame) =>
            Vector3.Dot(flame.Position - from, way) > 0
            && Vector3.Cross((flame.Position - from).Flat(), way).Length() < clearance;
        while (Scene.FindAll<Fire>().Where(InTheWay).ToList() is { Count: > 0 } flames)
            PutOut(Nearest(flames, "a flame").Owner);
        GoStraightTo(goal);
    }
}
