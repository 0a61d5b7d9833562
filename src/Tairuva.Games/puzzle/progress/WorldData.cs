/// <summary>A place in the selector, with two objects of which one is shown.</summary>
public abstract class Lockable
{
    public SceneObject? lockedObject;
    public SceneObject? unlockedObject;

    public bool isUnlocked
    {
        get;
        set
        {
            field = value;
            lockedObject.Live()?.SetActive(!value);
            unlockedObject.Live()?.SetActive(value);
        }
    }
}

/// <summary>One level's progress.</summary>
public sealed class LevelData : Lockable
{
    public int score;
}

/// <summary>One world's progress, with its levels in the order of play.</summary>
public sealed class WorldData : Lockable
{
    public LevelData[] levelData = [];
}
