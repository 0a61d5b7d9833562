/*
 * Shows the answers of a running conversation, announces crafted items and leads the player out of
 * the game. Leaving goes through a question first: the confirmation methods hand ReturnToTitle or
 * ExitGame to AskToLeave as the action to carry out. The conversation panel closes through
 * HideModal, which also decides whether the game may go on.
 */
namespace Tairuva;

public sealed partial class UIInterface
{
    public List<string> FetchChoices() => AnswerButtons.Fetch(caption: null);

    public override void Answer()
    {
        // The last answer closes the box, which gives the hero back his legs.
        if (TairuvaConversation.instance is { IsRunning: true, stopAnimation: false })
            Player.instance?.StopMoving();
        base.Answer();
    }

    public void ShowOptions()
    {
        // A missing story and a count of 0 or 1 show nothing; with 3 answers, count is 3 and Show
        // gets that number.
        if (canShowConversationOptions && Story.instance?.Answers.Count is > 1 and var count)
            AnswerButtons.Show(count);
    }

    public void HideConversationPanel() => HideModal(conversationPanel, 0);

    public SceneObject? NewItemCrafted(ItemBhvrBase keyitem) =>
        Announce(keyitem, Translator.Translate(CraftedOpening), Translator.Translate(CraftedLink));

    public void ReturnToTitleConfirmation() =>
        AskToLeave(ReturnToTitle, Translator.Translate("Tem certeza que deseja retornar ao menu de título?"));

    public void CloseGameConfirmation() => AskToLeave(ExitGame, Translator.Translate("GAME_CLOSE_ADVICE"));

    public void ReturnToTitle()
    {
        PlayThrough.End();
        Scene.Unload();
        Scene.Load(nameof(Scenes.TitleMenu));
    }

    public override void Rate()
    {
        Report("Clicou em avaliar aplicativo", ("Device : ", Device.Model));
        base.Rate();
    }

    /// <summary>Marks the story's first chapter as finished.</summary>
    public void DemoFinalizada() => GameManager.instance?.FinishedDemo = true;
}
