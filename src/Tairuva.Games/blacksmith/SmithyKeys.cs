namespace BlackSmith;

/// <summary>The stored settings of the blacksmith game; each is 1 once its moment has passed.</summary>
public static class SmithyKeys
{
    public const string ShowTutorial = "ShowTutorial";
    public const string TutorialCamera = "TutorialCamera";
    public const string ShowSmithTips = "ShowSmithTips";
    public const string FurnaceTutorial = "FurnaceTutorial";

    /// <summary>Stores the key, and tells whether it was absent until now.</summary>
    public static bool FirstTime(string key)
    {
        var isNew = !Settings.Has(key);
        Settings.SetInt(key, 1);
        return isNew;
    }
}
