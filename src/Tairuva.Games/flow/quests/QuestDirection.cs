namespace Tairuva;

/// <summary>A later step of a quest: once the hero holds what it names, the quest's slot in the log tells the way on.</summary>
public sealed class QuestDirection
{
    public SceneObject? Slot;

    /// <summary>The names of the items that he must all hold.</summary>
    public List<string> Holding = [];

    /// <summary>Whether he must also hold the serpent's key.</summary>
    public bool BossKey;
    public string Key = "";

    public Label? Text => Slot?.Child("Text")?.Get<Label>();

    public bool IsReached() =>
        Holding.TrueForAll(Gifts.Holds) && (!BossKey || Inventory.keyCoinList.Exists(key => key.IsBossKey));
}
