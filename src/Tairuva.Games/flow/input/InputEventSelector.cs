namespace Tairuva;

/// <summary>A menu whose items are the pointer triggers anywhere under it.</summary>
public sealed class InputEventSelector : MenuSelector
{
    protected override IEnumerable<Component> BuildNavigation()
    {
        foreach (var trigger in Owner.AllInChildren<PointerTrigger>())
        {
            Log.Info($"find item menu {trigger.Name}");
            yield return trigger;
        }
    }
}
