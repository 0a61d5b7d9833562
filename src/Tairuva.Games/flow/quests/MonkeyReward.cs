using System.Globalization;

namespace Tairuva;

/// <summary>
/// The coins for bringing the monkey home. The side quest shares its record with the search for the forest
/// ingredients, so it only writes the reward there, which also tells a loaded game that it has been paid.
/// </summary>
internal static class MonkeyReward
{
    private const int Amount = 30;
    private const float NoticeSeconds = 2;

    public static bool IsPaid => Story.instance?.Quest(QuestsNames.GET_INITIAL_ITENS).Reward == Amount;

    public static void Pay()
    {
        if (IsPaid || Story.instance is not { } story)
            return;
        story.Quest(QuestsNames.GET_INITIAL_ITENS).Reward = Amount;
        Coins.Give(Amount);
        Sound.Play("CatchStone");
        if (UIInterface.instance?.questModal is not { } notice)
            return;
        notice.Child("Nios")?.Get<Label>()?.Text = Amount.ToString(CultureInfo.InvariantCulture);
        UIInterface.ShowObjectAPeriodOfTime(notice, NoticeSeconds);
    }
}
