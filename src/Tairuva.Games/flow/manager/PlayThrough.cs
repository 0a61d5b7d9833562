namespace Tairuva;

/// <summary>Everything that belongs to one game of the adventure and must not leak into the next.</summary>
public static class PlayThrough
{
    private static readonly string[] KeptObjects =
    [
        "DemoManager",
        "Story",
        "Player",
        "Boar",
        "CameraTop",
        "Camera3Person",
    ];

    /// <summary>Destroys the kept objects, clears the class-wide state and lets time run.</summary>
    public static void End(bool keepInterface = false)
    {
        foreach (var name in KeptObjects)
            Scene.FindAny(name)?.Destroy();
        // Weapons, stones and the bucket outlive their scenes too.
        foreach (var root in Scene.Roots)
            if (root.IsKept && root.Get<ItemBhvr>() is not null)
                root.Destroy();
        cameraFollow._instance?.Owner.Destroy();
        if (!keepInterface)
            Scene.FindAny("InterfaceUI")?.Destroy();
        GameManager.instance?.UnPause();
        Clock.Scale = 1;
        GameManager.LastPlayerPosition = Vector3.Zero;
        TairuvaConversation.goatText = [];
        UIInterface.isShowingModal = false;
        InputController.Release();
        Inventory.Clear();
    }
}
