namespace Tairuva;

/// <summary>Shows the craft panel for as long as this component is on.</summary>
public class CraftPanelHandler : Component
{
    public SceneObject? CraftPanel;

    protected override void OnEnable() => CraftPanel.Live()?.SetActive(true);

    protected override void OnDisable() => CraftPanel.Live()?.SetActive(false);
}
