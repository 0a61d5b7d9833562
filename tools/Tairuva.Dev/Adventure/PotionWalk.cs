namespace Tairuva.Dev;

/// <summary>Crafts the forest ingredients into the partial potion before showing them to anyone.</summary>
public sealed class PotionWalk : AdventureWalk
{
    private const string Potion = "Pocao Parcial";

    public override string Route => "potion";

    protected override void AfterGathering()
    {
        Pilot.Craft(Potion);
        Expect(Autopilot.Holds(Potion) && !Autopilot.Holds("Cupuacu"), "the potion in place of its ingredients");
    }

    protected override void AfterStep() =>
        Expect(!Autopilot.Holds("Cura") || !Autopilot.Holds(Potion), "the potion to go into the cure");
}
