namespace Tairuva;

/// <summary>Teaches the hero what the story has earned him: swimming with his painting, riding once the boar is healed.</summary>
public sealed class MilestoneAbilities : Component
{
    private Behaviour? hero;

    protected override void OnCreate() => hero = Get<Behaviour>();

    protected override void OnFrame()
    {
        if (hero is null)
            return;
        if (hero.CanPerformBehaviour(Behaviours.STRONG) && !hero.CanPerformBehaviour(Behaviours.SWIM))
            hero.EnabledBehaviours.Add(Behaviours.SWIM);
        if (!hero.canRide && GameManager.instance is { FinishedDemo: true })
        {
            hero.EnabledBehaviours.Add(Behaviours.MOUNT);
            hero.canRide = true;
        }
    }
}
