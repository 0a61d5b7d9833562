namespace Tairuva;

/// <summary>What every item component has: its looks, its selection flash and its flight to the coin meter.</summary>
public abstract class ItemBhvrBase : Component
{
    private const string MeterPath = "CameraTop/CameraFollow/NiobioMeter";
    private const float ShowSeconds = 1;
    private const float FlightSeconds = 1;
    private const float FlightRate = 6;
    private const float FlashSeconds = 1;

    public string ItemName = "";
    public string ItemDescription = "";
    public bool IsShowingSelected;
    public bool _startAnimate;

    /// <summary>Set by whoever takes the item; the item is then shown off and flies to the coin meter.</summary>
    public bool isCollected;
    public SceneObject? NiobioMeter;
    public int price;
    public bool IsKeyItem;
    public Picture? image;
    public SceneObject? SlotPosition;

    private Routine? display;

    /// <summary>The item's record, whichever game it belongs to.</summary>
    public abstract ItemRecord Record { get; }

    /// <summary>The item's kind, whichever game it belongs to.</summary>
    public abstract ItemType Kind { get; }

    /// <summary>True from the moment the item is taken; it can't be taken again.</summary>
    public bool WasTaken => isCollected || display is not null;

    public void InitSelector()
    {
        if (!IsShowingSelected)
            Run(FlashSelector());
    }

    /// <summary>One step of the flight to the coin meter.</summary>
    public void AnimateNow()
    {
        if (HasOwner && NiobioMeter.Live() is { } meter)
            Owner.Position = Vector3.Lerp(Position, meter.Position, Maths.Clamp01(Clock.Delta * FlightRate));
    }

    /// <summary>Takes over what an inventory slot needs of another item of the same game.</summary>
    public virtual void CopyFrom(ItemBhvrBase source)
    {
        image = source.image;
        ItemName = source.ItemName;
        ItemDescription = source.ItemDescription;
        IsKeyItem = source.IsKeyItem;
        SlotPosition = source.SlotPosition;
    }

    protected override void OnFirstFrame() => NiobioMeter = Scene.Find(MeterPath);

    protected override void OnFrame()
    {
        if (isCollected && display is not { IsRunning: true })
            display = Run(ShowCollected());
    }

    /// <summary>Starts or ends the second in which a taken item is shown off.</summary>
    protected abstract void ShowOff(bool showing);

    private IEnumerable<Wait> ShowCollected()
    {
        foreach (var collider in Owner.GetAll<Collider>())
            collider.Enabled = false;
        foreach (var collider in Owner.GetAll<Collider2D>())
            collider.Enabled = false;
        ShowOff(true);
        yield return Wait.Seconds(ShowSeconds);
        ShowOff(false);

        isCollected = false;
        _startAnimate = true;
        for (var flown = 0f; flown < FlightSeconds; flown += Clock.Delta)
        {
            AnimateNow();
            yield return Wait.Frame;
        }
        _startAnimate = false;
    }

    private IEnumerable<Wait> FlashSelector()
    {
        var marker = Child("SelectPrefab");
        IsShowingSelected = true;
        marker?.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        marker?.SetActive(false);
        IsShowingSelected = false;
    }
}
