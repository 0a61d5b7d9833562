namespace Tairuva;

/// <summary>Shows its object in development mode only.</summary>
public sealed class DevelopmentModeEnabler : Component
{
    protected override void OnFirstFrame()
    {
        if (UIInterface.instance is { } ui)
            Owner.SetActive(ui.DevelopmentMode);
    }
}
