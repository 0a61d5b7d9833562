namespace Tairuva;

/// <summary>How far a quest has come.</summary>
public enum QuestStatus
{
    WAITING,
    STARTED,
    COMPLETED,
}
