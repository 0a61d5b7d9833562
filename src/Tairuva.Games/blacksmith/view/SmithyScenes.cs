using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>Moves between the blacksmith's scenes. Each has an interface of its own, which goes with it.</summary>
public sealed class SmithyScenes : Component
{
    public void Open(Scenes scene) => Scene.Load(scene.ToString());

    /// <summary>The war is not saved, so the player is asked before he leaves it.</summary>
    public void GiveUp(Scenes scene) =>
        UIInterface.instance?.Ask(
            () =>
            {
                GameManagerMiniRTS.instance?.ReloadLevel();
                Open(scene);
            },
            "Give up this war? Its contracts and coins will be lost."
        );

    protected override void OnDestroy()
    {
        Clock.Scale = 1;
        Inventory.Clear();
        UIInterface.instance?.Owner.DestroyNow();
    }
}
