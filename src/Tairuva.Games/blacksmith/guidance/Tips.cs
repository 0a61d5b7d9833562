using Tairuva;

/// <summary>The steps of the blacksmith's tips, as places in the quest list.</summary>
public enum Tips
{
    collectWood = 6,
    buySeedFromShop = 7,
    plantATree = 8,
    collectCoal = 12,
    createAWeapon = 9,
    increaseManPower = 10,
    congratulations = 11,
}

/// <summary>Leads from a tip to its entry in the quest list.</summary>
public static class TipQuests
{
    public static Quest? Quest(this Tips tip) => Instance<Story>.OrFind()?.QuestList.ElementAtOrDefault((int)tip);

    public static void Complete(this Tips tip) => tip.Quest()?.Complete();
}
