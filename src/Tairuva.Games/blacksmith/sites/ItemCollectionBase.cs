using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>A resource site: workers sent to it count its work down, and at zero it yields.</summary>
public partial class ItemCollectionBase : MapPressable, Tairuva.IResourceSite
{
    private const int MostManualCollects = 3;
    private const float RearmSeconds = 3;
    private const string CollectButton = "healthBar/ButtonA";

    /// <summary>The resource that it yields.</summary>
    public Template? Element;

    /// <summary>What takes its place when it is used up.</summary>
    public Template? NextObject;
    public Template? SmokeVFX;
    public Vector2 ElementPositionOffset;

    /// <summary>The work of one yield, in ticks, and how much of it is left.</summary>
    public float timeToCollect = 10;
    public float currentTimeToCollect;

    /// <summary>Each point shortens a tick by a tenth of a second.</summary>
    public float ManWorkPower = 1;

    /// <summary>The length of the latest tick.</summary>
    public float ManWorkPowerRate = 1;

    /// <summary>The yields so far.</summary>
    public int CollectLimit;
    public bool startToCollect;
    public bool _isCollectingMaterial;
    public bool _finishedCollecting;

    /// <summary>The manual collect button is armed.</summary>
    public bool CanCollectItem;
    public SceneObject? objPlayer;
    public List<Renderer> ObjectMesh = [];
    public Material? OriginalMaterial;
    public Material? OutlineMaterial;

    public float CollectedShare => currentTimeToCollect / timeToCollect;

    public void StartCollect()
    {
        if (startToCollect)
        {
            IncreaseWorkerNumber();
            return;
        }
        startToCollect = true;
        Run(CollectMaterialAuto());
    }

    public virtual IEnumerable<Wait> CollectMaterialAuto() => Work(() => currentTimeToCollect > 0);

    /// <summary>The work of the sites that count up.</summary>
    public IEnumerable<Wait> PlantingAuto() => Work(() => currentTimeToCollect < timeToCollect);

    /// <summary>One tick of work.</summary>
    public virtual IEnumerable<Wait> CollectMaterialSlowly()
    {
        yield return Wait.Seconds(ManWorkPowerRate = 1 - ManWorkPower / 10);
        CollectMaterial(1);
        PlayHitEffect();
    }

    public virtual void CollectMaterial(float points) => currentTimeToCollect -= points;

    public virtual void PlayHitEffect() => KitSound.Play("WoodCut1");

    public virtual void PlayCollectEffect() => KitSound.Play("WoodCollect");

    /// <summary>The yield.</summary>
    public virtual void SpawElement()
    {
        KitSound.Play("selection1");
        if (Element is not null)
            Yield(Manager.SpawnItem2D(Element, Position, ElementPositionOffset));
        Puff();
        DestroyObject();
    }

    public virtual void DestroyObject()
    {
        Owner.Destroy();
        ChangeAppearace3D();
    }

    public virtual void ChangeAppearace3D()
    {
        if (NextObject is not null)
            Manager.SpawnItem3D(NextObject, Position);
    }

    /// <summary>Yields at once, for a button under the site.</summary>
    public void CollectItem()
    {
        if (!CanCollectItem)
            return;
        Child(CollectButton)?.SetActive(false);
        objPlayer.Live()?.Get<Animator>()?.SetTrigger("CollectItem");
        Get<Animator>()?.SetTrigger("Shake");
        SpawElement();
        Run(Rearm());
    }

    protected override void OnFirstFrame()
    {
        objPlayer = Scene.FindByTag(Tairuva.Tags.Player);
        currentTimeToCollect = timeToCollect;
    }

    protected override void OnFrame()
    {
        if (Manager.CurrentGameState == GameStates.PREPTIME)
            RemoveWorkers();
        if (currentTimeToCollect == 0)
            FinishOnce();
        WelcomeWorker();
    }

    protected override void OnPointerOver(PointerEvent pointer) => Dress(OutlineMaterial);

    protected override void OnPointerExit(PointerEvent pointer) => Dress(OriginalMaterial);

    /// <summary>Hands out the yield once the work has stopped, and not again until work has run anew.</summary>
    protected void FinishOnce()
    {
        if (_isCollectingMaterial)
            return;
        _isCollectingMaterial = true;
        RemoveWorkers();
        SpawElement();
        _finishedCollecting = true;
    }

    protected void Yield(SceneObject resource)
    {
        resource.Get<DragableObject>()?.Collect();
        ManWorkPower = 0;
        ManWorkPowerRate = 1;
        CollectLimit++;
        PlayCollectEffect();
    }

    protected void Puff()
    {
        if (SmokeVFX is not null)
            Manager.SpawnItem2D(SmokeVFX, Position);
    }

    private IEnumerable<Wait> Work(Func<bool> isLeft)
    {
        while (isLeft())
        {
            _isCollectingMaterial = true;
            yield return Wait.For(Run(CollectMaterialSlowly()));
        }
        _isCollectingMaterial = false;
    }

    private IEnumerable<Wait> Rearm()
    {
        yield return Wait.Seconds(RearmSeconds);
        if (CollectLimit > MostManualCollects)
            yield break;
        CanCollectItem = true;
        Child(CollectButton)?.SetActive(true);
    }

    private void Dress(Material? material)
    {
        foreach (var renderer in ObjectMesh)
            renderer.Material = material ?? Material.Default;
    }
}
