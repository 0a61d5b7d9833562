using System.Runtime.Serialization;

namespace Tairuva;

/// <summary>A quest of the adventure, or a contract of the blacksmith.</summary>
public sealed class Quest
{
    /// <summary>Selects the quest's slot in the quest log.</summary>
    public int Id;
    public string? Name;
    public string? Description;
    public string? Place;
    public QuestStatus Status;

    /// <summary>Only key quests appear in the quest log.</summary>
    public bool IsKeyQuest;
    public bool Marked;
    public int Reward;
    public string? Lore;

    /// <summary>The ids of the items that a contract requires.</summary>
    public List<int> ItemList = [];
    public int ContractDeadline = 180;
    public string? LoreChapter;
    public int LoreImageIndex;
    public bool hasLore;
    public string? MusicName;
    public bool isFinal;

    [IgnoreDataMember]
    public bool IsStarted => Status == QuestStatus.STARTED;

    [IgnoreDataMember]
    public bool IsCompleted => Status == QuestStatus.COMPLETED;

    /// <summary>Starts the quest, unless it is already done.</summary>
    public void Begin()
    {
        if (!IsCompleted)
            Status = QuestStatus.STARTED;
    }

    public void Complete() => Status = QuestStatus.COMPLETED;
}
