/*
 * Words what the blacksmith game tells the player and picks how it appears. Tell opens a message
 * that holds the game until it is closed, while Notify shows a notice for a set time. Both go
 * through the panels of UIInterface, and Green colours the words that matter. Tutorial plays the
 * opening pages one after another.
 */
using StelvaneAssets.Trovask;

namespace BlackSmith;

public sealed partial class GameManagerMiniRTS
{
    private const float NoticeSeconds = 2;

    /// <summary>
    /// A notice rather than a message, so the player can carry on without closing anything.
    /// </summary>
    public void InsufficientWorkeAvailable() => Notify("There is no Worker Available to do that work");

    public void PrepTimeRestrictionMessage() => Notify($"You can not work in {Green("PREP")} days");

    public void SeedRestrictionMessage() => Notify("You can not plant a tree without a seed");

    public void MineRepairRestrictionMessage() => Tell("You can not fix this mine without a mine repair kit");

    public void InsufficientBlacksmithSpaceAvailable() =>
        Tell("There is no Blacksmith Space Available to contract more workers");

    public void NoWeaponAvailableToCraft() => Tell("Collect the ramaining materials to craft a weapon!");

    public void WorkingTimeRestrictionMessage() => Tell("You can not buy in Working days");

    /// <summary>
    /// The amount is shown without decimals, so 12.4 reads as 12.
    /// </summary>
    public void SellRemainingRersourcersMessage(float valueInResources) =>
        Tell($"A total of {Green($"{valueInResources:0}")} was sold in remaining resources!");

    /// <summary>
    /// Settle passes the wages of those who stayed, and ContractReward or 0 as earned: two workers
    /// at 20 give 40 coins spent.
    /// </summary>
    public void TotalMoneySpentMessage(int totalMoneySpent, int earned) =>
        Tell(
            $"A total of {Green($"{totalMoneySpent} coins ")} were SPENT with workers and you EARN a total of {earned}"
        );

    /// <summary>
    /// The number is the head count before the wages less those who stayed, and 0 is reported too.
    /// </summary>
    public void FiredWorkersMessage(int firedWorkers) =>
        Tell($"A total of {Green($"{firedWorkers}")} workers went away!");

    public void ContractLostMessage(Tairuva.Quest? contract) =>
        Tell(
            $"The contract of {Green(contract?.Name)} is lost, with any weapons made for it. Take it up again from the start with {Green("Start contract")} or at the foreman."
        );

    /// <summary>
    /// Shown when IsBroke holds; the price comes from HiringPrice, so the text agrees with that
    /// test.
    /// </summary>
    public void BrokeMessage() =>
        Tell(
            $"No worker is left, and a new one costs {HiringPrice} coins. Without workers nothing can be gathered: press {Green("Start over")} to begin again."
        );

    public void EndingMessage() => Tell("Congratulations! You helped your people to WIN the WAR!");

    public void InitialMessage() => Tell($"Welcome to the {Green(World.Current.Pack.Title)}");

    public void GameplayTutorialMessage() =>
        Tell(
            $"The game has two modes: \n \n {Green("1. PREPARATION")} \n \n where you buy some stuff like tree seed or mine repair machine and also plant and install the mine repair machine."
        );

    public void GameplayTutorialMessageII() =>
        Tell(
            $" {Green("2. WORKING MODE")} \n \n where you have to complete the quests by cutting down trees, gathering mineral in mines and crafting the weapons needed"
        );

    public void GameplayTutorialMessageIII() =>
        Tell(
            "In this mode you can buy blacksmith adicional space, this allows you to hire new workers, but pay attention that you have enough money to pay them or they will go away. You will have a predefined time to do all these tasks so don't waste time or you will lose money."
        );

    /// <summary>
    /// A null text gives an empty pair of colour tags, so a missing contract name leaves a gap and
    /// does not fail.
    /// </summary>
    private static string Green(string? text) => $"<color=#2be82b>{text}</color>";

    /// <summary>A message, which holds the game still until it is closed.</summary>
    private static void Tell(string text) => UIInterface.ShowModal(Panels?.AttentionModal(text), 0, false, true);

    private static void Notify(string text) =>
        UIInterface.ShowObjectAPeriodOfTime(Panels?.NotificationModal(text, true), NoticeSeconds);

    /// <summary>
    /// The beat before each page passes only once the previous message is closed, so the pages
    /// can't pile up.
    /// </summary>
    private IEnumerable<Wait> Tutorial()
    {
        // The pages play in this order, and the second and third are numbered 1 and 2 in their own
        // text.
        Action[] pages =
        [
            InitialMessage,
            GameplayTutorialMessage,
            GameplayTutorialMessageII,
            GameplayTutorialMessageIII,
        ];
        foreach (var page in pages)
        {
            yield return Beat;
            page();
        }
    }
}
