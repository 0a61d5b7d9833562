namespace Tairuva;

/// <summary>Runs a play-through: play time, pause, game over, and what follows each scene load.</summary>
public sealed class GameManager : Component
{
    public const int SLOTLIMIT = 3;

    /// <summary>The <see cref="CurrentSaveSlot"/> of a game that was never saved.</summary>
    public const int NoSlot = -1;

    private const float AutosaveSeconds = 3;
    private const float AutosaveNoticeSeconds = 2;
    private const float PreferencesSeconds = 2;
    private const float DeathSeconds = 2;
    private const float GameOverSeconds = 5;
    private const float StartSeconds = 1.2f;
    private const int PooledFlames = 30;

    private static readonly Vector3 ReturnPoint = new(21.2f, 1, 23.3f);
    private static readonly PerWorld<Scenes> nextScene = new(() => Scenes.TitleMenu);
    private static readonly PerWorld<Vector3> lastPlayerPosition = new(() => Vector3.Zero);

    public bool showIntroduction;
    public int IsMultiplayer;
    public bool gameover;

    /// <summary>The story's milestone: the sick boar has been healed.</summary>
    public bool FinishedDemo;

    /// <summary>The healed boar has told how he is ridden, which he tells once in a game.</summary>
    public bool BoarToldOfRiding;

    /// <summary>The running game's slot, counted from 1.</summary>
    public int CurrentSaveSlot = NoSlot;
    public List<ChestData> ChestList = [];

    /// <summary>The placed things of every scene that were taken, broken or opened (<see cref="WorldChanges"/>).</summary>
    public List<string> ChangedThings = [];
    public Player? player;

    /// <summary>Where <see cref="checkInternetConnection"/> asks; nowhere unless set.</summary>
    public string ConnectionCheckAddress = "";

    private bool _paused;
    private int _totalOfFlames;

    public static GameManager? instance => KeptInstance.Of<GameManager>();

    /// <summary>The scene that the loading screen loads next, and that a save records.</summary>
    public static ref Scenes next_scene => ref nextScene.Value;

    /// <summary>Where the hero last arrived after a scene change.</summary>
    public static ref Vector3 LastPlayerPosition => ref lastPlayerPosition.Value;

    public static int totalOfFlames
    {
        get => instance?._totalOfFlames ?? 0;
        set => instance?._totalOfFlames = value;
    }

    /// <summary>Play time in real seconds; it counts up.</summary>
    public float CurrentTimeLeft { get; set; }
    public bool GameStarted { get; set; }
    public int _zoomState { get; private set; } = 1;
    public SceneObject? CameraAux { get; private set; }
    public SceneObject? SceneInformation { get; private set; }

    public static void ClearJunkSaves() => RegisterContainer.ClearJunk();

    public static void SpawnItem(Vector3 position) => ItemDrops.Roll(position);

    public static SceneObject SpawnItem(Template obj_temp, Vector3 position) =>
        ItemDrops.Toss(obj_temp.Spawn(ItemDrops.Near(position)));

    public static SceneObject SpawnItem(SceneObject obj_temp, Vector3 position)
    {
        var copy = obj_temp.Copy();
        copy.Position = ItemDrops.Near(position);
        return ItemDrops.Toss(copy);
    }

    public bool isPaused() => _paused;

    public void Pause()
    {
        if (_paused)
            return;
        _paused = true;
        PoseHero(true);
    }

    public void UnPause()
    {
        Clock.Scale = 1;
        _paused = false;
        SoundManager.instance.GetMusicSource()?.Resume();
        PoseHero(false);
    }

    public void GameOver()
    {
        PrepareNextGame();
        Run(StopGame());
    }

    public void LoadNextLevel(Scenes scene)
    {
        PrepareNextGame();
        UIInterface.instance?.Hide();
        next_scene = scene;
        Scenes.Loader.Load();
    }

    public void PrepareNextGame() => instance?.gameover = true;

    /// <summary>Files the running game into its slot, or into a free one.</summary>
    public SaveResult SaveGame() => GameSaver.Save(this, replaceLeastPlayed: false);

    /// <summary>Like <see cref="SaveGame"/>, but with no slot free takes the one with the least play time.</summary>
    public SaveResult SaveOverLeastPlayed() => GameSaver.Save(this, replaceLeastPlayed: true);

    public int GetGameProgress() => GameSaver.Progress(Story.instance?.QuestList ?? []);

    public void MissionCompleted() => MonkeyReward.Pay();

    public void GivePlayerNewBehaviour() => Player.instance?.Get<Behaviour>()?.ChangeSkin(CharacterPaintings.STRONG);

    public void MapZoomIn() => _zoomState = 1;

    public void MapZoomOut() => _zoomState = 2;

    public void hideConversationPanel() => Scene.Find(TairuvaConversation.ScreenName)?.SetActive(false);

    public bool WinCondition() => false;

    public bool LoseCondition() => !gameover && player.Live() is { } hero && (hero.life <= 0 || CurrentTimeLeft <= 0);

    public void ResetSettings() => Settings.DeleteAll();

    public void Exit() => Device.Quit();

    public void ReturnToScene() => Player.instance?.Position = ReturnPoint;

    public void PopulatePool()
    {
        for (var i = 0; i < PooledFlames; i++)
        {
            var flame = Spawn("Prefabs/Environment/chamasSemSpread");
            flame.Name = "chamasSemSpread";
            Get<ObjectPool>()?.PoolObject(flame);
        }
    }

    public IEnumerable<Wait> WaitToPause()
    {
        yield return Wait.Seconds(1);
        Clock.Scale = 0;
    }

    public IEnumerable<Wait> InitDelay()
    {
        yield return Wait.Seconds(StartSeconds);
        GameStarted = true;
    }

    public IEnumerable<Wait> checkInternetConnection(Action<bool> action)
    {
        var request = Device.Request(ConnectionCheckAddress);
        yield return Wait.Until(() => request.IsCompleted);
        action(request.Result);
    }

    /// <summary>Lowers the introduction's camera when <paramref name="direcao"/> (direction) is "down".</summary>
    public IEnumerable<Wait> moverCamera(string direcao) => Introduction.MoveCamera(this, direcao);

    protected override void OnCreate()
    {
        var kept = instance ?? this;
        kept._totalOfFlames = 0;
        kept.gameover = false;
        UIInterface.instance?.Show();
        kept.StopAllRoutines();
        CameraAux = Scene.Find("CameraAux");
        SceneInformation = Scene.Find("Informacoes");
        if (showIntroduction)
        {
            // A newcomer is gone within a frame, so the kept manager plays its scene's introduction.
            (kept.CameraAux, kept.SceneInformation) = (CameraAux, SceneInformation);
            kept.Run(Introduction.Play(kept));
        }
        kept.UnPause();
    }

    protected override void OnFirstFrame()
    {
        Screen.VSync = false;
        FindHero();
        if (instance != this)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        CurrentTimeLeft += Clock.RealDelta;
        if (_paused)
            Clock.Scale = 0;
        if (UIInterface.instance is { DevelopmentMode: true } ui)
            Clock.Scale = ui.GameSpeed;
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (instance != this)
            return;
        WorldChanges.Apply(ChangedThings, scene);
        if (FindHero() && IsMultiplayer == 1)
            Owner.SetActive(true);
        PlayReport.Send(
            "Novo level carregado",
            ("Tempo :", $"{Device.Model} carregou level {scene} em {PlayReport.Seconds}")
        );
        if (UIInterface.instance is not { } ui)
            return;
        ui.CheckGamePlay();

        // A scene that was opened directly is not the one that a save would lead back to.
        if (ui.isGamePlay && Configuration.AllowAutosave && scene == next_scene.ToString())
            Run(LazySave(scene));
        Run(LazyConfigJoystick());
    }

    private static void PoseHero(bool paused)
    {
        if (Player.instance?.Get<Animator>() is not { } animator)
            return;
        animator.SetBool(Cues.InventoryPose, paused);
        animator.Unscaled = paused;
    }

    private static IEnumerable<Wait> LazyConfigJoystick()
    {
        yield return Wait.Seconds(PreferencesSeconds);
        UIInterface.instance?.SavePreferences();
    }

    private static IEnumerable<Wait> StopGame()
    {
        SoundManager.instance.GetMusicSource()?.Stop();
        yield return Wait.Seconds(DeathSeconds);
        UIInterface.instance?.Owner.Destroy();
        Player.instance?.Owner.Destroy();
        Scenes.GameOver.Load();
        yield return Wait.Seconds(GameOverSeconds);
        PlayThrough.End();
        Scenes.TitleMenu.Load();
    }

    private bool FindHero()
    {
        if (Scene.FindByTag(Tags.Player) is not { } hero)
            return false;
        player = hero.Get<Player>();
        return true;
    }

    private IEnumerable<Wait> LazySave(string scene)
    {
        yield return Wait.Seconds(AutosaveSeconds);
        // Not once the hero has set off for another place.
        if (Scene.Name != scene || next_scene.ToString() != scene || UIInterface.instance is not { } ui)
            yield break;
        switch (SaveGame())
        {
            case SaveResult.Saved:
                UIInterface.ShowObjectAPeriodOfTime(ui.autoSaveMessage, AutosaveNoticeSeconds);
                break;
            case SaveResult.Failed:
                UIInterface.ShowModal(ui.ConfirmationModal(Translator.Translate("Save_FAILED"), true), 0, false);
                break;
        }
    }
}
