namespace Tairuva;

/// <summary>A recipe book, as the inventory and the craft button see it.</summary>
public abstract class CraftSystemBase : Component
{
    public SceneObject? objPlayer;

    /// <summary>Makes the item of the selected slot.</summary>
    public abstract void Craft();

    /// <summary>Fills the craft grid with what can be made now.</summary>
    public abstract void ListPossibleCraftableItens();

    protected override void OnFirstFrame() => objPlayer = Scene.FindByTag(Tags.Player);

    protected override void OnSceneLoaded(string scene) => objPlayer = Scene.FindByTag(Tags.Player);
}
