namespace Tairuva;

/// <summary>One save slot: a snapshot of a game that shares nothing with the running one.</summary>
public sealed class GameData
{
    public PlayerData playerData = new();
    public InventoryData inventoryData = new();
    public Scenes lastScene;

    /// <summary>Play time in seconds.</summary>
    public float CurrentTimeLeft;

    /// <summary>When the slot was written, in universal time; unset in slots from before it was kept.</summary>
    public DateTime SavedAt;
    public bool HasCureElements;
    public bool HasAllCureElements;
    public bool MissionOne;
    public bool MissionTwo;

    /// <summary>The coins in the wallet.</summary>
    public int TotalNiobio;
    public bool GivePowerOneToYacamin;
    public bool FinishedDemo;
    public bool BoarToldOfRiding;
    public bool InitialCutscene;
    public bool WasInOpenField;
    public bool WasInVillageForest;
    public bool DestroyedTreeBlockVillage;
    public bool DestroyedBoxBlock;
    public bool DestroyedTreeBlockForest;
    public bool BossOneBattleBegin;
    public List<Quest> QuestList = [];
    public bool devCoffee;

    /// <summary>The position in the slot list, counted from 1; 0 also means the first.</summary>
    public int slotId;
    public int GameProgress;
    public List<ChestData> ChestData = [];
    public List<CreatureData> CreaturesData = [];
    public int LastEquippedWeapon;
    public bool GivePotionToYacamin;
    public bool giveWaterPower;

    /// <summary>The placed things that were taken, broken or opened, scene by scene.</summary>
    public List<string> ChangedThings = [];

    /// <summary>The scene where the boar waits for the hero, empty before he has one, and the spot in it.</summary>
    public string BoarScene = "";
    public Vector3Serializer BoarPlace;
}
