namespace Tairuva;

/// <summary>Shows or hides its object by the status that a quest has when the scene starts.</summary>
public class QuestActivator : Component
{
    public QuestsNames Quest;
    public QuestStatus QuestStatus;

    /// <summary>Whether the object is there while the quest has that status.</summary>
    public bool Activate;

    public virtual void Action() => Owner.SetActive(Activate);

    public virtual void Undo() => Owner.SetActive(!Activate);

    protected override void OnFirstFrame()
    {
        if (Story.instance?.Quest(Quest).Status == QuestStatus)
            Action();
        else
            Undo();
    }
}
