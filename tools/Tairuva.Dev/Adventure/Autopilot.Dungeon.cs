/*
 * Takes the hero through the dungeon in three parts, each of which wins what the next one needs:
 * the bow, then the first key, then the second. Unlock joins the opening of a keyed door to the
 * wait for its bar, and OpenLair uses it later for the serpent's door.
 */
namespace Tairuva.Dev;

// The dungeon.
public sealed partial class Autopilot
{
    /// <summary>Through all the dungeon's rooms, until the way to the worm is open. He must be painted and hold the axe.</summary>
    public void PlayDungeon()
    {
        Read(game.Find("HallSign"));
        game.Mark("dungeon");
        WinTheBow();
        WinTheFirstKey();
        WinTheSecondKey();
        Unlock("WormDoor");
    }

    /// <summary>Opens the serpent's door with the key that the worm kept.</summary>
    public void OpenLair()
    {
        Unlock("BossDoor");
        game.Mark("serpent's door");
    }

    private void WinTheBow()
    {
        // The block goes 0.3 past the button's middle. Push moves along X alone, so the two must
        // share a lane.
        Push(game.Find("Block"), game.Find("BlockButton").Position.X + 0.3f);
        game.Mark("block");
        Carry("Idol", game.Find("IdolButton").Position);
        AwaitOpening("BoxGate");

        Equip("Machado");
        GoTo(game.Find("BoxGate").Position + Axes.Forward * 3);
        game.Mark("guards");
        // The 15 is measured from where he stands as the fight begins, not from where it takes
        // him, so foes in farther rooms are left alone.
        FightAll(within: 15);
        AwaitOpening("GuardGate");
        Open(game.Find("BowChest"));
    }

    private void WinTheFirstKey()
    {
        PickUp("Flecha");
        Equip("Arco");
        foreach (var target in Scene.FindAll<AimTrigger>().ToList())
        {
            GoTo(target.Position with { Z = 0 });
            // One more than the present distance, so Shoot finds him near enough already and he
            // looses from the line at Z 0 instead of walking up.
            Shoot(target.Position, from: DistanceTo(target.Position) + 1);
        }
        game.Mark("targets");
        AwaitOpening("TargetGate");
        Open(game.Find("FirstKeyChest"));
        // The bow was only for the targets; later fights count on the axe.
        Equip("Machado");
    }

    private void WinTheSecondKey()
    {
        Unlock("BombDoor");
        GoTo(game.Find("BombPlant0"), within: 3);
        game.Mark("bombs");
        // Aimed 1.6 in front of the wall, as the bomb has to land on the floor beside it. Bomb
        // takes one from the bag, so he must have one by now.
        Bomb(game.Find("CrackedWall").Position - Axes.Forward * 1.6f);
        Open(game.Find("SecondKeyChest"));
    }

    private void Unlock(string door)
    {
        Open(game.Find(door));
        AwaitOpening(door);
    }
}
