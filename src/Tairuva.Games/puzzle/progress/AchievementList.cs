/// <summary>One achievement's place in the album.</summary>
[Shorthand(nameof(Slot))]
public sealed class AchievementList : Lockable
{
    public SceneObject? lockedAchievementUI => lockedObject;
    public SceneObject? unlockedAchievementUI => unlockedObject;
}
