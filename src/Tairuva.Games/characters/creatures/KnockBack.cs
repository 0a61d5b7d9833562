namespace Tairuva;

/// <summary>Slides a struck creature aside, never through a wall or off its walkable ground.</summary>
internal static class KnockBack
{
    private const int Steps = 6;

    public static void Shove(this CreatureBase creature, Vector3 offset)
    {
        if (creature.Owner.IsActive && !creature.Steadfast)
            creature.Run(Slide(creature.Owner, offset / Steps));
    }

    private static IEnumerable<Wait> Slide(SceneObject obj, Vector3 step)
    {
        // Capsules and agents treat so short a move as a shove, which walls stop. A rider keeps his seat.
        for (var i = 0; i < Steps && obj.Get<Behaviour>() is not { ridingBoar: true }; i++)
        {
            obj.Position += step;
            yield return Wait.FixedStep;
        }
    }
}
