namespace Tairuva;

/// <summary>One game from its start to the next title screen, however the player gets there.</summary>
public static class PlayThrough
{
    /// <summary>Takes away all that outlived the last game's scenes, so that the next starts clean and unpaused.</summary>
    public static void End(SceneObject keep)
    {
        foreach (var root in Scene.Roots.ToList())
            if (root != keep && root.IsKept && root.GetInChildren<SoundManager>() is null)
                root.DestroyNow();
        Inventory.Clear();
        GameManager.LastPlayerPosition = default;
        GameManager.next_scene = Scenes.TitleMenu;
        UIInterface.isShowingModal = false;
        Clock.Scale = 1;
    }
}
