using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>The foreman, who offers the next contract in preparation time.</summary>
public sealed class Worker : MapPressable
{
    private const string Question = "Are you sure you want to start a new mission?";

    protected override void Press()
    {
        if (Manager.CurrentGameState == GameStates.PREPTIME)
            UIInterface.instance?.Ask(Manager.StartQuest, Question, defaultIcon: false);
    }
}
