namespace BlackSmith;

/// <summary>A site that counts up by itself, from the first working time after it was started, and becomes its element.</summary>
public abstract class GrowingSite : ItemCollectionBase
{
    public bool Started;

    /// <summary>It takes as many ticks as each tick has seconds.</summary>
    public override IEnumerable<Wait> CollectMaterialSlowly()
    {
        yield return Wait.Seconds(timeToCollect);
        CollectMaterial(1);
    }

    public override void CollectMaterial(float points) => currentTimeToCollect += points;

    public override void SpawElement()
    {
        Puff();
        if (Element is not null)
            Place(Element);
        Owner.Destroy();
    }

    protected virtual void Place(Template grown) => Manager.SpawnItem3D(grown, Position);

    /// <summary>Asked in working time; true at most once.</summary>
    protected abstract bool TakeStart();

    protected override void OnFirstFrame() => currentTimeToCollect = 0;

    protected override void OnFrame()
    {
        if (currentTimeToCollect >= timeToCollect)
            FinishOnce();
        if (Manager.IsWorkingTime && TakeStart())
            Run(PlantingAuto());
    }
}
