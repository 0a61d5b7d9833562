using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>Moves between the blacksmith's scenes. Each has an interface of its own, which goes with it.</summary>
public sealed class SmithyScenes : Component
{
    public void Open(Scenes scene) => Scene.Load(scene.ToString());

    protected override void OnDestroy()
    {
        Clock.Scale = 1;
        Inventory.Clear();
        UIInterface.instance?.Owner.DestroyNow();
    }
}
