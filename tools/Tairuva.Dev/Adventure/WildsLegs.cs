/*
 * Drives the autopilot through five legs that Play runs in order, each starting from the place,
 * mount and bag the one before it left in the game. The class itself keeps no state, so a leg
 * called alone needs that same situation set up first. The bucket picked up at the lake ties the
 * later legs together, since the last one puts out flames until each is gone.
 */
namespace Tairuva.Dev;

/// <summary>The adventure's walk through the field, the lake and the burning forest.</summary>
public static class WildsLegs
{
    /// <summary>From the field's west end, with the boar healed and the axe in the bag, to inside the dungeon.</summary>
    public static void Play(Autopilot pilot)
    {
        RideToTheLake(pilot);
        FetchTheBucket(pilot);
        SwimToTheIsland(pilot);
        CrossTheField(pilot);
        PassTheFire(pilot);
    }

    public static void RideToTheLake(Autopilot pilot)
    {
        var game = pilot.Game;
        pilot.Read(game.Find("WelcomeSign"));
        pilot.PickUp("Pena");
        pilot.Mount();
        pilot.GoTo(game.Find("ForkSign"), within: 4);
        game.Mark("field-riding");
        pilot.TakePortal(Scenes.StageFive);
        pilot.GoTo(game.Find("WaterExitPoint"), within: 3);
        pilot.Dismount();
    }

    public static void FetchTheBucket(Autopilot pilot)
    {
        pilot.PickUp("Pena");
        pilot.PickUp("Balde");
        pilot.Game.Mark("lake-beach");
    }

    public static void SwimToTheIsland(Autopilot pilot)
    {
        var game = pilot.Game;
        // The beach is noted before he enters the water, as the swim back is steered to this very
        // spot.
        var (beach, ledge, chest) = (pilot.Position, game.Find("Ledge").Position, game.Find("IslandChest"));
        pilot.GoStraightTo(ledge - Axes.Forward * 3);
        game.RunUntil(() => pilot.Hero._playerLcm!.swimming, 1);
        game.Mark("lake-swimming");
        pilot.GoStraightTo(chest.Position, within: 2);
        pilot.Open(chest);
        game.Mark("lake-island");
        pilot.GoStraightTo(beach);
        // He must be carrying the bucket, and it must read full, before the game is saved.
        game.RunUntil(() => Balde.Carried is { waterPercent: Balde.Full });
        pilot.Save();
    }

    public static void CrossTheField(Autopilot pilot)
    {
        pilot.Mount();
        pilot.TakePortal(Scenes.StageFour);
        pilot.Dismount();
        pilot.Equip("Machado");
        pilot.FightAll(within: 25);
        pilot.Game.Mark("field-on-foot");
        pilot.Open(pilot.Game.Find("Chest"));
        pilot.TakePortal(Scenes.StageSix);
    }

    public static void PassTheFire(Autopilot pilot)
    {
        var game = pilot.Game;
        pilot.PickUp("Pena");
        pilot.Equip("Machado");
        pilot.Strike(game.Find("FallenTree"), from: 2.2f);
        game.RunUntil(() => Scene.Find("FallenTree") is null, 1);
        pilot.FillBucket();
        game.Mark("fire-spring");
        Douse(pilot, game.Find("LaneFire"));
        game.Mark("fire-lane");
        // The goal has the chest's X and height but the flame's Z, so he ends level with
        // LaneFlame2.
        DouseAWayTo(pilot, game.Find("Chest").Position with { Z = game.Find("LaneFlame2").Position.Z });
        Douse(pilot, game.Find("GapFire"));
        pilot.Open(game.Find("Chest"));
        pilot.GoTo(pilot.Position with { X = game.Find("ToDungeon").Position.X, Z = pilot.Position.Z - 1 });
        game.Mark("fire-gap");
        DouseAWayTo(pilot, game.Find("ToDungeon/Arrival").Position - Axes.Forward * 4);
        pilot.Save();
        pilot.TakePortal(Scenes.StageSeven);
    }

    private static void Douse(Autopilot pilot, SceneObject flame)
    {
        const int mostThrows = 8;
        // A flame already out costs no throw, and the eighth throw is still checked before the
        // walk fails.
        for (var throws = 0; flame.Live() is not null; throws++)
        {
            if (throws == mostThrows)
                throw new PlayFailure($"{flame.Name} will not go out.");
            pilot.Douse(flame);
        }
    }

    private static void DouseAWayTo(Autopilot pilot, Vector3 goal)
    {
        const float clearance = 1.4f;
        var (from, way) = (pilot.Position, (goal - pilot.Position).Flat().Normalized());
        // Beside a way of (0, 0, 1), a flame at offset (1, 0, 3) lies 1 to the side and counts;
        // one at (2, 0, 3) does not. Flames behind the starting point are left burning.
        bool InTheWay(Fire flame) =>
            Vector3.Dot(flame.Position - from, way) > 0
            && Vector3.Cross((flame.Position - from).Flat(), way).Length() < clearance;
        // Looked up anew after each flame, so the next is the nearest to where he stands by then,
        // while the lane stays as first measured.
        while (Scene.FindAll<Fire>().Where(InTheWay).ToList() is { Count: > 0 } flames)
            Douse(pilot, pilot.Nearest(flames, "a flame").Owner);
        pilot.GoStraightTo(goal);
    }
}
