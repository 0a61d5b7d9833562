/// <summary>One entry of the achievements file.</summary>
public sealed class AchievementSave
{
    public bool isAchievementUnlocked;
}
