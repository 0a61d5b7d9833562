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
