/*
 * Gives the conversation its label before the panel speaks, and later follows the story's closing
 * link before the loader runs, each step tolerating a missing object.
 */
namespace Tairuva;

/// <summary>The screen that types the story's introduction.</summary>
public sealed class Tutorial : Component
{
    public void LoadNextLevel()
    {
        Story.instance?.story?.Advance(TairuvaConversation.ClosingLink);
        Scenes.Loader.Load();
    }

    protected override void OnFirstFrame()
    {
        TairuvaConversation.instance?.txt = Scene.Find("TelaText")?.Get<Label>();
        ConversationPanel.Speak(this);
    }
}
