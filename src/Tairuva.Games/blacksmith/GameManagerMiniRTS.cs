/*
 * Holds the state that the contracts, workers, camera and buildings share, and sets it up on the
 * first frame. Two counts run side by side in working time: currentTimeToFinishWorks, lowered by
 * CountDown, decides the deadline and fills the bar, while timer steps CurrentDay for the day
 * label. OnFrame only refreshes those two displays; the contract's course is run by routines.
 */
using System.Globalization;
using StelvaneAssets.Trovask;
using Quest = Tairuva.Quest;

namespace BlackSmith;

/// <summary>Runs the blacksmith game: here its state, its workers and its clock.</summary>
public sealed partial class GameManagerMiniRTS : Component
{
    /// <summary>The length of the running contract, in seconds.</summary>
    public float ContractDeadline = 180;
    /// <summary>
    /// Seconds left of ContractDeadline; CountDown ends working time once this is no longer above
    /// 0.
    /// </summary>
    public float currentTimeToFinishWorks;
    public int ContractDays = 30;
    public int CurrentDay;
    public float timer;

    /// <summary>The working clock is counting.</summary>
    public bool _isCollectingMaterial;
    public GameStates CurrentGameState = GameStates.PREPTIME;

    public int WorkerCounter = 1;

    /// <summary>The hired workers who are at home.</summary>
    public int WorkerAvailable = 1;
    public int BlackSmithSpaceCounter = 1;
    public int WorkerPaymentBaseValue = 20;

    /// <summary>What a worker costs at the market: with none hired and less than this, the smithy cannot go on.</summary>
    public int HiringPrice = 40;
    public int seedCounter;
    public int MineRepairCounter;

    public Label? timeTxt;
    public Image? DaysToWorkBar;
    public CameraZoom? _cameraZoom;
    public CellSelection? _objectManager;
    public SceneObject? SpawnPointTutorial;
    public SceneObject? GameplaySpawnPoint;
    public SceneObject? CurrentSpawnPoint;

    /// <summary>Starts with the three values below, and without the tutorial.</summary>
    public bool isDevelopmentMode;
    public string MatchDuration = "180";
    public string WorkersAmount = "1";
    public string CoinsAmount = "0";

    /// <summary>
    /// The day last written to the label, null before the first, so the text is rebuilt only when
    /// the day changes.
    /// </summary>
    private int? shownDay;

    public static GameManagerMiniRTS? instance => Instance<GameManagerMiniRTS>.OrFind();

    public bool IsWorkingTime => CurrentGameState == GameStates.WORKINPROGRESS;
    public bool HasFreeSpace => WorkerCounter < BlackSmithSpaceCounter;
    /// <summary>
    /// With no workers, 39 coins is broke and 40 is not. Without a NiobioManager the comparison
    /// with null is false.
    /// </summary>
    public bool IsBroke => WorkerCounter == 0 && NiobioManager.instance?.Total() < HiringPrice;

    private static UIInterface? Panels => UIInterface.instance;
    /// <summary>
    /// Without a story this is a new empty list, so code that indexes it needs the story to be
    /// present.
    /// </summary>
    private static List<Quest> Quests => Tairuva.Story.instance?.QuestList ?? [];

    /// <summary>Makes an object on the map's plane.</summary>
    public SceneObject SpawnItem2D(Template template, Vector3 position, Vector2 offset = default) =>
        template.Spawn((position.XY() + offset).WithZ(0));

    public SceneObject SpawnItem3D(Template template, Vector3 position) => template.Spawn(position);

    public void CountDayOfWork(float points) => currentTimeToFinishWorks -= points;

    /// <summary>
    /// 90 seconds left of 180 fill half the bar.
    /// </summary>
    public void UpdateBar() => DaysToWorkBar?.Fill = currentTimeToFinishWorks / ContractDeadline;

    public void LoadCredits() => Scene.Load(nameof(Scenes.Credits));

    public void ShowQuestLog() => UIInterface.ShowModal(Panels?.questModal, 0, false, false);

    /// <summary>
    /// Resets the inventory and the quests' status only; it loads no scene, and the counters here
    /// keep their values.
    /// </summary>
    public void ReloadLevel()
    {
        Inventory.Clear();
        Quests.ForEach(quest => quest.Status = Tairuva.QuestStatus.WAITING);
    }

    protected override void OnFirstFrame()
    {
        CurrentSpawnPoint = Settings.Has(SmithyKeys.TutorialCamera) ? GameplaySpawnPoint : SpawnPointTutorial;
        Initialise();
        nextQuest = Quests[0];
        nextQuest.Status = Tairuva.QuestStatus.STARTED;
        RefreshQuestLog();
        // Development mode is tested first, so a test run does not use up the first showing of the
        // tutorial.
        if (isDevelopmentMode)
            SetUpTest();
        else if (SmithyKeys.FirstTime(SmithyKeys.ShowTutorial))
            Run(Tutorial());
    }

    protected override void OnFrame()
    {
        if (timeTxt is not null)
            CountDays(timeTxt);
        UpdateBar();
    }

    private static void RefreshQuestLog() => Tairuva.QuestManagerMono.instance?.UpdateQuestList();

    /// <summary>
    /// Copies the starting values into the running ones, so it must run again after SetUpTest has
    /// changed them.
    /// </summary>
    private void Initialise()
    {
        currentTimeToFinishWorks = ContractDeadline;
        CurrentDay = ContractDays;
        WorkerAvailable = WorkerCounter;
        _cameraZoom?.ChangeCameraPosition();
        _objectManager = Get<CellSelection>();
        _objectManager?.Enabled = false;
        Panels?.UpdatePlayerStats();
    }

    private void SetUpTest()
    {
        // Each of the three texts must be a whole number, or parsing throws.
        ContractDeadline = int.Parse(MatchDuration, CultureInfo.InvariantCulture);
        WorkerCounter = int.Parse(WorkersAmount, CultureInfo.InvariantCulture);
        NiobioManager.instance?.NiobioList.Clear();
        NiobioManager.instance?.Deposit(int.Parse(CoinsAmount, CultureInfo.InvariantCulture));
        Initialise();
    }

    private void CountDays(Label label)
    {
        timer += Clock.Delta;
        // A day lasts the deadline divided by the days, rounded to whole seconds: 180 / 30 gives
        // 6.
        if (IsWorkingTime && timer >= MathF.Round(ContractDeadline / ContractDays))
        {
            CurrentDay = Math.Max(CurrentDay - 1, 0);
            timer = 0;
        }
        // The assignment inside the text records the day as it is written, for example as 30D.
        if (shownDay != CurrentDay)
            label.Text = FormattableString.Invariant($"{shownDay = CurrentDay}D");
    }
}
