namespace Tairuva;

/// <summary>The variables of the conversation story that the game reads and sets. Yacamin is the hero.</summary>
public static class StoryVariables
{
    public const string MissionOne = "missionOne";
    public const string MissionTwo = "missionTwo";
    public const string GiveWeapons = "giveWeaponsToYacamin";
    public const string GetAxe = "getAxeWithBira";
    public const string HasCureElements = "hasCureElements";
    public const string HasAllCureElements = "hasAllCureElements";
    public const string GivePotion = "givePotionToYacamin";
    public const string GivePower = "givePowerOneToYacamin";
    public const string FinishedDemo = "finishedDemo";
    public const string CatchMonkey = "CatchMonkey";
}
