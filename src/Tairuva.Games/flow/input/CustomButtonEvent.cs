/// <summary>Relays the press and the release of an on-screen button.</summary>
public sealed class CustomButtonEvent : Component
{
    private PointerTrigger? eventTrigger;

    /// <summary><paramref name="state"/> is true for a press and false for a release.</summary>
    public delegate void OnActionPress(SceneObject unit, bool state);

    public event OnActionPress? onPress;

    public void AddEventTrgger(Action action, PointerAction triggerType) =>
        eventTrigger?.Add(triggerType, _ => action());

    public void OnPointDown()
    {
        Log.Info(onPress is null ? "Event null" : "OnPointDown");
        onPress?.Invoke(Owner, true);
    }

    public void OnPointUp()
    {
        if (onPress is null)
            return;
        Log.Info("OnPointUp");
        onPress(Owner, false);
    }

    protected override void OnFirstFrame()
    {
        Log.Info(Name);
        eventTrigger = Get<PointerTrigger>();
        AddEventTrgger(OnPointDown, PointerAction.Down);
        AddEventTrgger(OnPointUp, PointerAction.Up);
    }
}
