namespace Tairuva;

/// <summary>Two quick-action buttons.</summary>
public abstract class ActionBarBase : Component
{
    protected const string Restore = "restore";
    protected const string Launch = "launch";

    public Button? button;
    public Button? button2;

    /// <summary>Makes a click on the button perform the named action and nothing else.</summary>
    public void AssignAction(Button? target, string? action)
    {
        if (target?.Get<PointerTrigger>() is not { } trigger)
            return;
        trigger.Clear();
        trigger.Add(PointerAction.Click, _ => Perform(action));
    }

    protected override void OnFirstFrame()
    {
        AssignAction(button, Restore);
        AssignAction(button2, Launch);
    }

    protected virtual void Perform(string? action) { }
}
