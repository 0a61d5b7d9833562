/*
 * Plays the cave in one fixed line from its mouth to the coin chest. Carry clears or places things
 * by lifting and throwing them, and AwaitOpening waits for a gate; the dungeon and the worm's pit
 * use these helpers too.
 */
namespace Tairuva.Dev;

// The cave.
public sealed partial class Autopilot
{
    /// <summary>From the cave's mouth to its grotto, for a bat's tooth and the mushroom. He must be painted and armed.</summary>
    public void PlayCave()
    {
        const string tooth = "Dente de Morcego";
        game.Mark("cave");
        Open(game.Find("TorchChest"));
        Read(game.Find("BoxSign"));
        Carry("Stopper0", new Vector3(-3, 0, 0));
        Carry("Stopper1", new Vector3(-3, 0, -2));

        GoTo(new Vector3(1, 0, 15));
        game.Mark("bats");
        FightAll();
        // He may have walked over the tooth during the fight, and a second search would then find
        // none.
        if (!Holds(tooth))
            PickUp(tooth);
        Carry("NookPot0", new Vector3(-4, 0, 17));
        Carry("NookPot1", new Vector3(-4, 0, 19));
        PickUp(game.Find("Feather"));

        // The weight on the button is what opens the gate, and the mushroom is fetched after it.
        Carry("Weight", game.Find("Button").Position);
        AwaitOpening("Gate");
        game.Mark("cave gate");
        PickUp(game.Find("Mushroom"));
        game.Mark("grotto");
        Open(game.Find("CoinChest"));
    }

    private void Carry(string thing, Vector3 to)
    {
        Lift(game.Find(thing));
        ThrowAt(to);
    }

    private void AwaitOpening(string doorway)
    {
        // A doorway is open once its child named Bar is inactive, so one without such a child
        // cannot be waited for here.
        var bar = game.Find(doorway + "/Bar");
        if (!game.TryRunUntil(() => !bar.IsActive, JourneySeconds))
            throw new PlayFailure($"In {Scene.Name}, {doorway} did not open.");
    }
}
