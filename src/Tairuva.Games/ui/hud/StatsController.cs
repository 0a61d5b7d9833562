/*
 * Holds the hero's level and experience in one instance that outlives scene changes, reached
 * through static methods that do nothing or return 0 when there is none. AddXp adds the gain,
 * calls AddLevel for each threshold passed and stores what is left over. AddLevel raises the
 * hero's points and the level, then plays the effects, but leaves the experience to its caller.
 * The thresholds come from GetNextXp and grow with the level.
 */
using static System.FormattableString;

namespace Tairuva;

/// <summary>The hero's level and his experience towards the next.</summary>
public sealed class StatsController : Component
{
    private const float FlashSeconds = 0.5f;
    private const int GainTextSize = 20;
    private const int LevelTextSize = 30;

    public int xpMultiply = 1;
    public float xpFirstLevel = 100;
    public float difficultFactor = 1.5f;
    public SceneObject? LevelUpFx;
    public SceneObject? HealingFx;
    public int CurrentLevel;
    public float CurrentXP;
    public float CurrentXpUIValue;

    public static StatsController? instance
    {
        get
        {
            var stats = Instance<StatsController>.OrFind();
            stats?.Owner.KeepAcrossScenes();
            return stats;
        }
    }

    public static float GetCurrentXp() => instance?.CurrentXP ?? 0;

    public static int GetCurrentLevel() => instance?.CurrentLevel ?? 0;

    /// <summary>
    /// With the default values, level 1 needs 100 * 2 * 1.5 = 300 and level 2 needs 450.
    /// </summary>
    public static float GetNextXp() =>
        instance is { } stats ? stats.xpFirstLevel * (stats.CurrentLevel + 1) * stats.difficultFactor : 0;

    public static void SetCurrentLevel(int currentLevel) => instance?.CurrentLevel = currentLevel;

    public static void SetCurrentXp(float currentXp, float XpUIValue)
    {
        instance?.CurrentXP = currentXp;
        instance?.CurrentXpUIValue = XpUIValue;
    }

    public static void AddXp(float xpAdd)
    {
        if (instance is not { } stats)
            return;
        var total = (stats.CurrentXP + xpAdd) * stats.xpMultiply;
        stats.CurrentXpUIValue = total / GetNextXp();
        stats.Hero?.InitCBT(Invariant($"{xpAdd}") + Translator.Translate("XP"), Color.Yellow, GainTextSize);
        // The threshold is read into next before AddLevel raises it, so the old level's cost is
        // subtracted. At level 1 with the defaults, a total of 350 gives one level and leaves 50,
        // short of the next 450. A threshold of zero ends the loop, which would otherwise never
        // finish.
        while (GetNextXp() is > 0 and var next && total >= next)
        {
            stats.CurrentXpUIValue = 0;
            AddLevel();
            total -= next;
        }
        stats.CurrentXP = total;
        UIInterface.instance?.UpdatePlayerStats();
    }

    public static void AddLevel()
    {
        if (instance is not { } stats)
            return;
        var sounds = SoundManager.instance;
        sounds.PlaySingle(sounds.GetAudioClip("LevelUp"));
        IncreaseStats();
        stats.CurrentLevel++;
        LevelUpEffect(FlashSeconds);
        stats.Hero?.InitCBT(Translator.Translate("LEVEL UP"), Color.Green, LevelTextSize);
        Analytics.Send(
            "Subiu de  Level",
            ("Level :", Invariant($"{Device.Model} subiu para o nivel {stats.CurrentLevel}"))
        );
        UIInterface.instance?.UpdatePlayerStats();
    }

    public static void LevelUpEffect(float time) => UIInterface.ShowObjectAPeriodOfTime(instance?.LevelUpFx, time);

    public static void HealingEffect(float time) => UIInterface.ShowObjectAPeriodOfTime(instance?.HealingFx, time);

    internal static void IncreaseStats() => instance?.Hero?.IncreasePoints();

    private CreatureBase? Hero => Get<CreatureBase>();

    protected override void OnCreate()
    {
        // A second copy, as when a scene is loaded again, destroys its whole object, and the first
        // keeps its progress.
        if (Instance<StatsController>.Value is { } first && first != this)
            Owner.Destroy();
        else
            Instance<StatsController>.Value = this;
    }

    protected override void OnFirstFrame()
    {
        LevelUpFx = Child("Quad");
        HealingFx = Child("Healing");
        // A level set before the first frame is kept; only one below 1 is raised.
        CurrentLevel = Math.Max(CurrentLevel, 1);
        WidgetShortcuts.SetActive(false, LevelUpFx, HealingFx);
    }
}
