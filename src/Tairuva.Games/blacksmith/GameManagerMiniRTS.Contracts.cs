/*
 * Takes a contract from its start to the settling of accounts. StartQuest enters working time and
 * runs CountDown, which takes a second off the clock at each beat. MissionComplete leads through
 * Completion to the reward, and a clock that runs out leads to LoseContract; both return to
 * preparation time and end in FinishRound, which starts Settle to sell leftovers, pay wages and
 * report. The contract that wins the war runs Victory instead, and its clock goes on to the ending
 * message.
 */
using StelvaneAssets.Trovask;
using Quest = Tairuva.Quest;

namespace BlackSmith;

public sealed partial class GameManagerMiniRTS
{
    public const int ContractReward = 100;
    /// <summary>
    /// Index in Quests of the contract whose completion wins the war.
    /// </summary>
    private const int LastContract = 5;
    /// <summary>
    /// Index of the entry whose lore Victory tells, so Quests must hold at least 14 entries by
    /// then.
    /// </summary>
    private const int WarEndRecord = 13;

    /// <summary>
    /// Index in Quests of the current contract. It moves on only in MissionComplete, so a lost
    /// contract keeps its place.
    /// </summary>
    public int questCurrentID;

    /// <summary>The contract that runs, or that the next start will run.</summary>
    public Quest? nextQuest;
    public Quest? lastQuest;

    /// <summary>The war is won.</summary>
    public bool Gameover;

    public ColorGrading? _postProcessVolume;

    /// <summary>The look of preparation time, and of working time.</summary>
    public ColorProfile? _profile1;
    public ColorProfile? _profile2;
    public List<Picture> LoreImages = [];
    public Image? CurrentLoreImage;
    public SceneObject? SkipButton;

    /// <summary>
    /// Kept so that a new start can stop the old clock; two at once would take two seconds off per
    /// beat.
    /// </summary>
    private Routine? workingClock;
    /// <summary>
    /// Set by Completion and cleared by the first payment, because both the message's button and
    /// the end of the wait call CollectContractReward.
    /// </summary>
    private bool isRewardOwed;
    /// <summary>
    /// Set before FinishRound starts Settle, which picks its last messages by it and then clears
    /// it.
    /// </summary>
    private bool isContractLost;

    /// <summary>The game's steps are a second apart, which passes only once the player has closed a message.</summary>
    private static Wait Beat => Wait.Seconds(1);

    public void StartQuest()
    {
        if (nextQuest is not { } contract)
            return;
        ContractDeadline = currentTimeToFinishWorks = contract.ContractDeadline;
        CurrentDay = ContractDays;
        // The state changes before the camera moves and the clock starts: the camera chooses its
        // place by IsWorkingTime, and CountDown stops outside working time.
        CurrentGameState = GameStates.WORKINPROGRESS;
        _cameraZoom?.ChangeCameraPosition();
        UIInterface.HideModal(Panels?.StartWorkingBtn, 0, true);
        UIInterface.HideModal(Panels?.martModal, 0, true);
        Stop(workingClock);
        workingClock = Run(CountDown());
        KitSound.Play("CollectItem2");
        _postProcessVolume?.Profile = _profile2;
        KitSound.Music("WorkingTime");
        Tell($"MISSION ACCEPTED: {Green(contract.Description)}");
        RefreshQuestLog();
    }

    /// <summary>Completes the contract under way; without one, there is nothing to complete.</summary>
    public void MissionComplete()
    {
        if (!IsWorkingTime)
            return;
        CurrentSpawnPoint = GameplaySpawnPoint;
        Quests[questCurrentID].Complete();
        KitSound.Play("MissionComplete");
        if (questCurrentID < Quests.Count - 1)
        {
            // After contract 0, lastQuest is entry 0 and both the index and nextQuest move to
            // entry 1. This comes before Completion, which tells the lore of lastQuest. At the end
            // of the list the index stays put.
            lastQuest = Quests[questCurrentID++];
            nextQuest = Quests[questCurrentID];
            nextQuest.Status = Tairuva.QuestStatus.STARTED;
        }
        Run(Quests[LastContract].IsCompleted && !Gameover ? Victory() : Completion());
        Inventory.RemoveWeaponsFromInventory();
        UIInterface.HideModal(Panels?.martModal, 0, false);
        // Storing these keys moves the camera and spawn point off their tutorial places and ends
        // the tips of SmithTips.
        Settings.SetInt(SmithyKeys.TutorialCamera, 1);
        Settings.SetInt(SmithyKeys.ShowSmithTips, 1);
    }

    public void CollectContractReward()
    {
        if (!isRewardOwed)
            return;
        isRewardOwed = false;
        Log.Info("pagando recompensa da missão");
        NiobioManager.instance?.Deposit(ContractReward);
        FinishRound(ContractReward);
    }

    private IEnumerable<Wait> CountDown()
    {
        while (currentTimeToFinishWorks > 0 && IsWorkingTime)
        {
            _isCollectingMaterial = true;
            yield return Beat;
            // The contract may have been completed during the beat, and then no more time is
            // taken.
            if (IsWorkingTime)
                CountDayOfWork(1);
        }
        // Still being in working time here means that the clock ran out; a completion has already
        // changed the state to PREPTIME.
        if (IsWorkingTime)
        {
            Panels?.Tell("Contract Deadline Reached");
            // Once the war is won there is no contract left to lose, only the ending to tell.
            if (Gameover)
                FinishRound(earned: 0);
            else
                LoseContract();
        }
        _isCollectingMaterial = false;
    }

    /// <summary>The reward comes however the message is closed.</summary>
    private IEnumerable<Wait> Completion()
    {
        CurrentGameState = GameStates.PREPTIME;
        isRewardOwed = true;
        Tell($"MISSION COMPLETED \n \n{lastQuest?.Lore}");
        Panels?.confirmationAction = CollectContractReward;
        // The wait covers a message closed by other means than its confirmation, which would
        // otherwise leave the reward unpaid.
        yield return Wait.While(() => Panels?.messageModal?.IsActiveSelf == true);
        CollectContractReward();
    }

    private void FinishRound(int earned)
    {
        Log.Info("finishing round");
        RefreshQuestLog();
        _postProcessVolume?.Profile = _profile1;
        if (Quests[0].IsCompleted)
            Panels?.DevelopmentMode = false;
        // A full clock makes the bar read 1 until the next start.
        currentTimeToFinishWorks = ContractDeadline;
        UpdateBar();
        CurrentDay = ContractDays;
        Panels?.confirmationAction = null;
        Panels?.UpdatePlayerStats();
        // The button has no way to close it, so it must not hold the game still.
        UIInterface.ShowModal(Panels?.StartWorkingBtn, 0, false, false);
        _cameraZoom?.ChangeCameraPosition();
        Run(Settle(earned));
        KitSound.Music("Stage1");
        if (Gameover)
            EndingMessage();
    }

    /// <summary>
    /// A missed deadline ends working time like a completion does, but the contract stays the next one, to be taken
    /// up again from the start: the weapons delivered for it were paid for and are gone.
    /// </summary>
    private void LoseContract()
    {
        CurrentGameState = GameStates.PREPTIME;
        isContractLost = true;
        Inventory.RemoveWeaponsFromInventory();
        UIInterface.HideModal(Panels?.martModal, 0, false);
        FinishRound(earned: 0);
    }

    private IEnumerable<Wait> Settle(int earned)
    {
        var sold = SellLeftovers();
        yield return Beat;
        SellRemainingRersourcersMessage(sold);
        // The tuple is evaluated from left to right, so the head count is read before PayWages
        // lowers it. With three workers at 20 coins and only two debits accepted, employed is 3
        // and paid is 2: 40 coins spent, one worker gone.
        var (employed, paid) = (WorkerCounter, PayWages());
        yield return Beat;
        TotalMoneySpentMessage(paid * WorkerPaymentBaseValue, earned);
        yield return Beat;
        FiredWorkersMessage(employed - paid);
        Panels?.UpdatePlayerStats();
        yield return Beat;
        // Being broke takes precedence over the loss, as the contract can't be taken up again
        // without workers.
        if (IsBroke)
            BrokeMessage();
        else if (isContractLost)
            ContractLostMessage(nextQuest);
        // No story of a victory follows a loss.
        if (!isContractLost)
            ShowLore();
        isContractLost = false;
    }

    private static int SellLeftovers()
    {
        var total = 0;
        // The loop walks a copy, since a sale that took an item out of the list would break the
        // enumeration.
        foreach (var item in Inventory.itemList.ToArray())
        {
            var note = item.ItemName switch
            {
                "Wood" => "selling remaing wood",
                "Iron" => "Selling Remaining Mineral",
                Inventory.CoalName => "Selling Remaining Coal",
                _ => null,
            };
            // The note doubles as the filter: items without one stay in the inventory. Without a
            // store nothing is sold and the total is 0.
            if (note is null || Mart.instance is not { } store)
                continue;
            Log.Info(note);
            store.Buy(item);
            total += Mart.LeftoverPrice(item);
        }
        return total;
    }

    /// <summary>Whoever can't be paid leaves. Gives the number who stay.</summary>
    private int PayWages()
    {
        // The loop counts its own copy down, so each worker is tried once although WorkerCounter
        // shrinks meanwhile. Without a NiobioManager no debit succeeds and they all leave.
        for (var unpaid = WorkerCounter; unpaid > 0; unpaid--)
        {
            var isPaid = NiobioManager.instance?.Debit(WorkerPaymentBaseValue) == true;
            Log.Info(isPaid ? $"pagando um funcionario com {WorkerPaymentBaseValue}" : "demitindo um funcionário");
            if (isPaid)
                continue;
            WorkerCounter--;
            WorkerAvailable--;
        }
        return WorkerCounter;
    }

    private IEnumerable<Wait> Victory()
    {
        // ShowLore reads its chapter, picture and music from nextQuest, so the record of the war's
        // end takes that place first.
        nextQuest = Quests[WarEndRecord];
        Panels?.confirmationAction = null;
        Tell(
            "Congrats! You really are the best blacksmith manager in the Kindgom! They couldn't see that coming! The war is over!"
        );
        yield return Beat;
        SkipButton?.SetActive(false);
        yield return Beat;
        // From here on, CountDown ends in the ending message instead of a lost contract.
        Gameover = true;
        ShowLore();
    }

    /// <summary>
    /// Does nothing when nextQuest has no lore or chapter, or when the panels or the story are
    /// missing.
    /// </summary>
    private void ShowLore()
    {
        if (
            nextQuest is not { hasLore: true, LoreChapter: { } chapter } contract
            || Panels is not { } panels
            || Tairuva.Story.instance?.story is not { } story
        )
            return;
        panels.ShowConversationPanel();
        Tairuva.ConversationPanel.ActivePanel(true);
        story.GoTo(chapter);
        // LoreImageIndex must lie within LoreImages; it is looked up only if there is an image to
        // fill.
        CurrentLoreImage?.Picture = LoreImages[contract.LoreImageIndex];
        KitSound.Music(contract.MusicName ?? "");
        if (Tairuva.TairuvaConversation.instance is { } box)
            panels.customButtonMethod = box.SkipToNextText;
        panels.FetchChoices();
        Tairuva.ConversationPanel.Speak(this);
    }
}
