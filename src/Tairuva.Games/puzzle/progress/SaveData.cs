/// <summary>What one world's progress file holds.</summary>
public sealed class SaveData
{
    public bool worldIsUnlocked;
    public bool[] levelIsUnlocked = [];
    public int[] levelScore = [];
}
