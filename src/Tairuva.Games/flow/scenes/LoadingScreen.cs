namespace Tairuva;

/// <summary>Loads <see cref="GameManager.next_scene"/> in the background behind a progress bar.</summary>
public sealed class LoadingScreen : Component
{
    private const string Caption = "Carregando ";
    private const float ReleaseProgress = 0.89f;
    private const int ReleaseBonus = 11;
    private const int Finished = 100;
    private const float HandleLead = 0.1f;

    private static readonly PerWorld<int> progress = new(() => 0);

    private SceneObject? background;
    private Label? text;
    private Scrollbar? progressBar;

    public static LoadingScreen? instance => Instance<LoadingScreen>.Value;

    /// <summary>The percentage on show.</summary>
    public static ref int loadProgress => ref progress.Value;

    public static void LoadLevel(string levelToLoad) => instance?.Run(instance.DisplayLoadingScreen(levelToLoad));

    public IEnumerable<Wait> DisplayLoadingScreen(string level)
    {
        Show(true);
        var load = Scene.LoadInBackground(level);
        load.AllowActivation = false;
        do
        {
            loadProgress = (int)(load.Progress * Finished);
            if (load.Progress >= ReleaseProgress)
            {
                loadProgress += ReleaseBonus;
                load.AllowActivation = true;
            }
            Refresh(load.Progress);
            yield return Wait.Frame;
        } while (!load.IsDone);
    }

    /// <summary>Gives back the memory of whatever nothing uses any more.</summary>
    public IEnumerable<Wait> UnloadAssets()
    {
        GC.Collect();
        yield return Wait.Frame;
    }

    protected override void OnFirstFrame()
    {
        Instance<LoadingScreen>.Value = this;
        background = Scene.FindAny("Tela/Background");
        text = Scene.FindAny("Tela/Text")?.Get<Label>();
        progressBar = Scene.FindAny("Tela/Scrollbar")?.Get<Scrollbar>();
        var target = GameManager.next_scene;
        if (target == Scenes.TitleMenu && GameManager.instance is not null)
            PlayThrough.End();
        LoadLevel(target.ToString());
    }

    protected override void OnFrame()
    {
        if (loadProgress >= Finished)
            Show(false);
    }

    private void Refresh(float fraction)
    {
        text?.Text = FormattableString.Invariant($"{Translator.Translate(Caption)}{Math.Min(loadProgress, Finished)}%");
        progressBar?.Size = fraction + HandleLead;
    }

    private void Show(bool shown)
    {
        background?.SetActive(shown);
        text?.Owner.SetActive(shown);
        progressBar?.Owner.SetActive(shown);
    }
}
