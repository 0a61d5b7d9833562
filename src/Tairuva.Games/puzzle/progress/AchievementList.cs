/// <summary>The two looks of one achievement in the album.</summary>
public sealed class AchievementList
{
    public SceneObject? lockedAchievementUI;
    public SceneObject? unlockedAchievementUI;
}
