/*
 * Labels the interface's buttons with the story's answers and routes a click to the conversation.
 * Fetch binds the buttons, Show and Hide switch their visibility, and a click reaches Choose,
 * which hands the answer to ui.customButtonMethod.
 */
namespace Tairuva;

/// <summary>Ties a conversation's buttons to the story's answers.</summary>
public sealed class AnswerButtons(InterfaceBase ui)
{
    /// <summary>Gives each answer its button, labelled with a fixed caption or else with the answer itself.</summary>
    public List<string> Fetch(string? caption)
    {
        var answers = Story.instance?.Answers ?? [];
        // Stops at the shorter list: with five answers and four buttons the fifth gets none,
        // though it is still returned.
        for (var i = 0; i < answers.Count && i < ui.Answers.Count; i++)
        {
            ui.Answers[i].FirstLabel().Show(caption ?? answers[i]);
            Assign(ui.Answers[i].Get<Button>(), answers[i]);
        }
        return answers;
    }

    public void Assign(Button? button, string choice)
    {
        if (button?.Get<PointerTrigger>() is not { } trigger)
            return;
        // Without clearing, the button would also send the choices bound to it before.
        trigger.Clear();
        trigger.Add(PointerAction.Click, _ => Choose(choice));
    }

    public void Show(int count)
    {
        for (var i = 0; i < ui.Answers.Count && i < count; i++)
            ui.Answers[i].SetActive(true);
    }

    public void Hide()
    {
        foreach (var answer in ui.Answers)
            answer.SetActive(false);
    }

    public void Retype()
    {
        if (Story.instance is not { } story)
            return;
        TairuvaConversation.goatText = story.CurrentText;
        ui.Run(TairuvaConversation.AnimateFrase());
    }

    private void Choose(string choice)
    {
        // When this returns true the click is used up and the choice is not sent.
        if (TairuvaConversation.instance?.FinishesTypingFirst() == true)
            return;
        // SkipToNextText is stored as the handler only when none is set.
        if (ui.customButtonMethod is null && TairuvaConversation.instance is { } box)
            ui.customButtonMethod = box.SkipToNextText;
        if (ui.customButtonMethod is null)
            return;
        ui.customButtonMethod(choice);
        ui.Answer();
    }
}
