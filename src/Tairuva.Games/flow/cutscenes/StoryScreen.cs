namespace Tairuva;

/// <summary>A scene that only tells a passage, page by page, on the screen of a <see cref="Tutorial"/>.</summary>
public sealed class StoryScreen : Component
{
    private const string SkipQuestion = "SkipQuestion";

    public string Passage = "";
    public Scenes NextScene;

    /// <summary>Turns the page, or leaves after the last one.</summary>
    public void Continue()
    {
        if (TairuvaConversation.instance?.FinishesTypingFirst() == true)
            return;
        if (Story.instance?.story?.HasLink(TairuvaConversation.ClosingLink) == true)
            Get<Tutorial>()?.LoadNextLevel();
        else
            TairuvaConversation.instance?.SkipToNextText("");
    }

    public void Skip() => Scenes.Loader.Load();

    /// <summary>Asks whether to skip the rest of the story. The interface sleeps meanwhile, so the page asks itself.</summary>
    public void AskToSkip() => ShowQuestion(true);

    public void KeepReading() => ShowQuestion(false);

    private void ShowQuestion(bool shown)
    {
        if (Child(SkipQuestion) is not { } question)
            return;
        question.SetActive(shown);
        question.Get<AlphaGroup>()?.Alpha = shown ? 1 : 0;
    }

    protected override void OnSceneLoaded(string scene)
    {
        GameManager.next_scene = NextScene;
        Conversation.GoTo(Passage);
    }
}
