/// <summary>One world's progress, with its levels in the order of play.</summary>
public sealed class WorldData : Lockable
{
    public LevelData[] levelData = [];
}
