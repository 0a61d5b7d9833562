namespace Tairuva;

/// <summary>A scene that only tells a passage, page by page, on the screen of a <see cref="Tutorial"/>.</summary>
public sealed class StoryScreen : Component
{
    public string Passage = "";
    public Scenes NextScene;

    /// <summary>Turns the page, or leaves after the last one.</summary>
    public void Continue()
    {
        if (Story.instance?.story?.HasLink(TairuvaConversation.ClosingLink) == true)
            Get<Tutorial>()?.LoadNextLevel();
        else
            TairuvaConversation.instance?.SkipToNextText("");
    }

    public void Skip() => Scenes.Loader.Load();

    protected override void OnSceneLoaded(string scene)
    {
        GameManager.next_scene = NextScene;
        Conversation.GoTo(Passage);
    }
}
