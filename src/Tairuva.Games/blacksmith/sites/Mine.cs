/*
 * Each time the inherited countdown reaches zero, pays out one mineral and refills the countdown
 * for the next crew, until CurrentMineralAmount is spent and the base DestroyObject puts
 * NextObject in its place.
 */
using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>A mine: it yields one of two minerals, several times over, and then caves in.</summary>
public sealed class Mine : ItemCollectionBase
{
    private const float FirstElementChance = 0.3f;

    public int TotalMineralAmount = 5;
    public int CurrentMineralAmount;
    public Template? ElementTwo;

    public override void SpawElement()
    {
        Puff();
        // A draw below 0.3 gives Element, any other ElementTwo; with no ElementTwo set, Element
        // comes either way.
        if ((Rng.Value < FirstElementChance ? Element : ElementTwo ?? Element) is { } mineral)
            Yield(Manager.SpawnItem3D(mineral, Position));
        currentTimeToCollect = timeToCollect;
        WorkerSpriteDistanceOffset = UsualWorkerOffset;
        // Left true, the next arrival would only count as a further worker and no new work would
        // run.
        startToCollect = false;
        if (--CurrentMineralAmount <= 0)
            DestroyObject();
    }

    public override void PlayHitEffect() => KitSound.Play("MineHit");

    public override void PlayCollectEffect() => KitSound.Play("MineCollect");

    protected override void OnCreate() => CurrentMineralAmount = TotalMineralAmount;
}
