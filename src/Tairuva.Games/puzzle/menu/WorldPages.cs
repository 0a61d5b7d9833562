/// <summary>The level selector's pages, one for each world. It opens where the journey has got to.</summary>
public sealed class WorldPages : Component
{
    public SaveManager? Progress;
    public List<SceneObject> Pages = [];

    /// <summary>Mobrin's face, which sits on the newest open level.</summary>
    public SceneObject? Pin;

    public void ShowPage(int world)
    {
        foreach (var (index, page) in Pages.Index())
            page.SetActive(index == world);
    }

    public void ShowNewest()
    {
        var worlds = Progress?.worldData ?? [];
        var world = Array.FindLastIndex(worlds, data => data.isUnlocked);
        ShowPage(Math.Max(0, world));
        if (
            world < 0
            || worlds[world].levelData.LastOrDefault(level => level is { isUnlocked: true, unlockedObject: not null })
                is not { } newest
        )
            return;
        Pin?.SetParent(newest.unlockedObject, keepWorld: false);
        GetInParent<FocusPanel>()?.First = newest.unlockedObject;
    }

    public void ToTitle() => Scene.Load(nameof(Scenes.TitleMenu));

    protected override void OnEnable() => ShowNewest();

    protected override void OnSceneLoaded(string scene) => ShowNewest();
}
