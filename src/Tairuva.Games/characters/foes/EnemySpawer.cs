/*
 * Spawns a random foe from the templates, then waits timeToSpawn seconds before the next, whether
 * or not the earlier one still lives. The flag enableSpawn is the gate: OnFrame closes it before
 * spawning, and the routine it starts opens it again.
 */
namespace Tairuva;

/// <summary>Keeps making foes, one at a time, from a list of templates.</summary>
public sealed class EnemySpawer : Component
{
    private const float FlyerHeight = 1;

    public List<Template> EnemiesTypes = [];
    public bool enableSpawn = true;
    public float timeToSpawn;

    /// <summary>
    /// TrueForAll holds for an empty list, hence the separate count.
    /// </summary>
    private bool IsSound =>
        EnemiesTypes.Count > 0 && EnemiesTypes.TrueForAll(template => template.Prototype.Get<Foe>() is not null);

    protected override void OnFrame()
    {
        if (!enableSpawn)
            return;
        enableSpawn = false;
        SpawnEnemy();
        Run(ResetTimeToSpawn());
    }

    protected override void Check(ContentCheck check)
    {
        if (!IsSound)
            check.Fault("a spawner needs at least one template, and each must carry a Foe");
    }

    public void SpawnEnemy()
    {
        if (!IsSound)
        {
            // The wait still runs after this return, so the warning comes back once per interval.
            Log.Warning($"{Owner.Path} has no foe to make.");
            return;
        }
        var template = EnemiesTypes[Rng.Range(0, EnemiesTypes.Count)];
        var place = Position + Axes.Up * (template.Prototype.Name is "Tori" or "Morcego" ? FlyerHeight : 0);
        template.Spawn(place).Get<NavAgent>()?.Warp(place);
    }

    public IEnumerable<Wait> ResetTimeToSpawn()
    {
        yield return Wait.Seconds(timeToSpawn);
        enableSpawn = true;
    }
}
