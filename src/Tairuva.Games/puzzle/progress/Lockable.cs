/// <summary>Something to be won, with two objects of which one is shown.</summary>
public abstract class Lockable
{
    public SceneObject? lockedObject;
    public SceneObject? unlockedObject;

    /// <summary>Gives both objects at once: its children "Locked" and "Unlocked".</summary>
    public SceneObject Slot
    {
        set => (lockedObject, unlockedObject) = (value.Child("Locked"), value.Child("Unlocked"));
    }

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
[Shorthand(nameof(Slot))]
public sealed class LevelData : Lockable
{
    public int score;
}

/// <summary>One world's progress, with its levels in the order of play.</summary>
public sealed class WorldData : Lockable
{
    public LevelData[] levelData = [];
}

/// <summary>One achievement's place in the album.</summary>
[Shorthand(nameof(Slot))]
public sealed class AchievementList : Lockable
{
    public SceneObject? lockedAchievementUI => lockedObject;
    public SceneObject? unlockedAchievementUI => unlockedObject;
}
