namespace Tairuva;

/// <summary>A scene that only tells a passage, page by page, on the screen of a <see cref="Tutorial"/>.</summary>
public sealed class StoryScreen : Component
{
    private const string SkipQuestion = "SkipQuestion";

    public string Passage = "";
    public Scenes NextScene;

    // The story's text as the current page began: a new text is a new page.
    private string[]? pageText;

    /// <summary>The page being read, counted from 0.</summary>
    public int Page { get; private set; }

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
        (Page, pageText) = (0, Story.instance?.CurrentText);
    }

    protected override void OnFrame()
    {
        if (pageText is null || Story.instance?.CurrentText is not { } text || ReferenceEquals(text, pageText))
            return;
        pageText = text;
        Page++;
    }
}
