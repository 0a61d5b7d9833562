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

    /// <summary>The colour of the newest level's disc, and of the solved ones behind it.</summary>
    public Color OpenColor = Color.White;
    public Color SolvedColor = Color.White;

    public void ShowNewest()
    {
        var worlds = Progress?.worldData ?? [];
        var world = Array.FindLastIndex(worlds, data => data.isUnlocked);
        ShowPage(Math.Max(0, world));
        var newest =
            world < 0
                ? null
                : worlds[world]
                    .levelData.LastOrDefault(level => level is { isUnlocked: true, unlockedObject: not null });
        foreach (var data in worlds)
        foreach (var level in data.levelData)
            ShowSolved(level, level.isUnlocked && level != newest);
        if (newest is null)
            return;
        Pin?.SetParent(newest.unlockedObject, keepWorld: false);
        GetInParent<FocusPanel>()?.First = newest.unlockedObject;
    }

    public void ToTitle() => Scene.Load(nameof(Scenes.TitleMenu));

    protected override void OnEnable() => ShowNewest();

    protected override void OnSceneLoaded(string scene) => ShowNewest();

    /// <summary>The journey goes one level after another, so every open level behind the newest has been solved.</summary>
    private void ShowSolved(LevelData level, bool solved)
    {
        if (level.unlockedObject.Live() is not { } disc)
            return;
        disc.Child("Solved")?.SetActive(solved);
        disc.Get<Image>()?.Color = solved ? SolvedColor : OpenColor;
    }
}
