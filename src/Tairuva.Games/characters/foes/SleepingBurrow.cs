namespace Tairuva;

/// <summary>Keeps the spawner beside it quiet until the hero first comes within reach, and from then on lets it make its
/// foes as ever. None gather while he is elsewhere, so whoever comes to the lair meets what lives there and the first
/// of its brood, however long he took on the way.</summary>
public sealed class SleepingBurrow : Component
{
    public float reach = 10;

    private EnemySpawer? spawner;

    protected override void OnCreate()
    {
        spawner = Get<EnemySpawer>();
        spawner?.Enabled = false;
    }

    protected override void Check(ContentCheck check)
    {
        if (Get<EnemySpawer>() is null)
            check.Fault("a sleeping burrow needs a spawner beside it");
    }

    protected override void OnFrame()
    {
        if (spawner is null || Player.instance is not { } hero || (hero.Position - Position).Flat().Length() > reach)
            return;
        spawner.Enabled = true;
        Enabled = false;
    }
}
