namespace Tairuva;

/// <summary>Slides a struck creature aside, never through a wall or off its walkable ground.</summary>
internal static class KnockBack
{
    private const int Steps = 6;

    public static void Shove(this CreatureBase creature, Vector3 offset)
    {
        if (creature.Owner.IsActive)
            creature.Run(Slide(creature.Owner, offset / Steps));
    }

    private static IEnumerable<Wait> Slide(SceneObject obj, Vector3 step)
    {
        var capsule = obj.Get<CapsuleMover>();
        var agent = obj.Get<NavAgent>();
        for (var i = 0; i < Steps; i++)
        {
            if (capsule is { Enabled: true })
                capsule.Move(step);
            else if (agent is { Enabled: true })
                agent.Move(step);
            else if (capsule is null && agent is null)
                obj.Position += step;
            yield return Wait.FixedStep;
        }
    }
}
