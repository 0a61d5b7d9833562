/*
 * Slips a visit to StageTwo in before the first quest and brings the monkey home during it. The
 * flag hasStrayed then turns later calls of BringTheMonkeyHome into a check that it is gone.
 * AfterStep chooses whom to talk to by the current scene.
 */
namespace Tairuva.Dev;

/// <summary>Calls on the whole village before it is time, monkey and all, and on everybody again after each step.</summary>
public sealed class GossipWalk : AdventureWalk
{
    private bool hasStrayed;

    public override string Route => "gossip";

    protected override void BeforeTheFirstQuest()
    {
        Talk("Kaue");
        Travel(Scenes.StageTwo);
        AfterStep();
        BringTheMonkeyHome();
        // Set only after the call above, which must still do the real errand.
        hasStrayed = true;
        Travel(Scenes.StageOne);
    }

    protected override void BringTheMonkeyHome()
    {
        if (hasStrayed)
            Expect(Scene.Find("Monkey") is null, "the monkey to stay at home");
        else
            base.BringTheMonkeyHome();
    }

    protected override void AfterStep()
    {
        string[] villagers = Scene.Name switch
        {
            nameof(Scenes.StageOne) => ["Kaue", "Ojibe", "Ivair"],
            nameof(Scenes.StageTwo) => ["Jaci", "Obiru", "Chief", "Endi"],
            _ => [],
        };
        Array.ForEach(villagers, Talk);
        if (Scene.Name == nameof(Scenes.StageTwo))
            InBirasHouse(() => Talk("Bira"));
    }
}
