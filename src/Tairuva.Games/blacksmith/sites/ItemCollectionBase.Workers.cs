using StelvaneAssets.Trovask;
using Tairuva.AI;

namespace BlackSmith;

public partial class ItemCollectionBase
{
    private const float ReachToWork = 2;
    private const string Cutting = "CuttingTree";

    protected static readonly Vector2 UsualWorkerOffset = new(0, -20);

    public Template? _worker;
    public SceneObject? StandPoint;
    public Vector2 WorkerSpriteDistanceOffset = UsualWorkerOffset;
    public readonly List<SceneObject> workerList = [];

    /// <summary>The worker whose arrival starts the work.</summary>
    public SceneObject? currentGorc;
    public SceneObject? _workerObject;

    /// <summary>A worker is on the way.</summary>
    public bool _canCollectMaterial;

    /// <summary>Sends one worker from the smithy.</summary>
    public virtual void SpawWorkers()
    {
        if (_worker is not null && Manager.CurrentSpawnPoint is { } home)
            Employ(Manager.SpawnItem3D(_worker, home.Position), "Gorc");
    }

    /// <summary>For flat layouts: the worker appears near the site.</summary>
    public virtual void SpawWorkers2D()
    {
        if (_worker is not null)
            Employ(Manager.SpawnItem2D(_worker, Position, WorkerSpriteDistanceOffset), "worker");
    }

    /// <summary>A further worker has arrived while the work runs. He has counted since he was sent.</summary>
    public virtual void IncreaseWorkerNumber() { }

    /// <summary>Sends all the site's workers home.</summary>
    public void RemoveWorkers()
    {
        currentGorc = null;
        if (workerList.Count == 0)
            return;
        foreach (var worker in workerList)
        {
            worker.Get<MoveToPoint>()?.SetTarget(Manager.CurrentSpawnPoint, true);
            worker.Get<Animator>()?.SetBool(Cutting, false);
        }
        workerList.Clear();
        // Otherwise any worker who later walks past would set the work off.
        _canCollectMaterial = false;
        UIInterface.instance?.UpdatePlayerStats();
    }

    protected override void Press()
    {
        if (Manager.CurrentGameState == GameStates.PREPTIME)
        {
            Manager.PrepTimeRestrictionMessage();
        }
        else if (Manager.WorkerAvailable <= 0)
        {
            Manager.InsufficientWorkeAvailable();
        }
        else
        {
            SpawWorkers();
            _canCollectMaterial = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tairuva.Tags.Gorc || other.Get<Tairuva.Foe>() is not { isCollecting: false } worker)
            return;
        worker.isCollecting = true;
        currentGorc = other.Owner;
    }

    private void Employ(SceneObject worker, string name)
    {
        worker.Name = name;
        workerList.Add(currentGorc = _workerObject = worker);
        worker.Get<MoveToPoint>()?.SetTarget(StandPoint, false);
        Manager.WorkerAvailable--;
        ManWorkPower++;
        UIInterface.instance?.UpdatePlayerStats();
    }

    private void WelcomeWorker()
    {
        if (
            !_canCollectMaterial
            || currentGorc.Live() is not { } worker
            || Vector3.Distance(worker.Position, (StandPoint ?? Owner).Position) >= ReachToWork
        )
            return;
        _canCollectMaterial = false;
        StartCollect();
        worker.Get<Animator>()?.SetBool(Cutting, true);
    }
}
