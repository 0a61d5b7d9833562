namespace Tairuva;

/// <summary>Loads <see cref="GameManager.next_scene"/> in the background behind a progress bar.</summary>
public sealed class LoadingScreen : Component
{
    // The loading picture with its bar, as this scene and every door show it.
    private const string Card = "Prefabs/UI/LoadingCard";

    private const string Caption = "Carregando ";
    private const float ReleaseProgress = 0.89f;
    private const int ReleaseBonus = 11;
    private const int Finished = 100;
    private const float HandleLead = 0.1f;

    private static readonly PerWorld<int> progress = new(() => 0);

    private Label? text;
    private Scrollbar? progressBar;

    public static LoadingScreen? instance => Instance<LoadingScreen>.Value;

    /// <summary>The percentage on show.</summary>
    public static ref int loadProgress => ref progress.Value;

    public static void LoadLevel(string levelToLoad) => instance?.Run(instance.DisplayLoadingScreen(levelToLoad));

    /// <summary>The loading picture with its bar full, held over a place that is ready but not yet shown.</summary>
    public static SceneObject ShowDone()
    {
        var card = Spawn(Card);
        Fill(card.At<Label>("Text"), card.At<Scrollbar>("Scrollbar"), Finished, 1);
        return card;
    }

    public IEnumerable<Wait> DisplayLoadingScreen(string level)
    {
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
        text = Scene.FindAny("Tela/Text")?.Get<Label>();
        progressBar = Scene.FindAny("Tela/Scrollbar")?.Get<Scrollbar>();
        var target = GameManager.next_scene;
        if (target == Scenes.TitleMenu && GameManager.instance is not null)
            PlayThrough.End();
        LoadLevel(target.ToString());
    }

    // Nothing hides the bar: it stays, full, while the next place is set up, which can take seconds, and the place's
    // door goes on showing it until the place fades in.
    private void Refresh(float fraction) => Fill(text, progressBar, loadProgress, fraction);

    private static void Fill(Label? text, Scrollbar? bar, int percent, float fraction)
    {
        text?.Text = FormattableString.Invariant($"{Translator.Translate(Caption)}{Math.Min(percent, Finished)}%");
        bar?.Size = fraction + HandleLead;
    }
}
