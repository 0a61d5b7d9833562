/// <summary>The hints and restarts that decide two of the achievements. The two flags are stored inverted.</summary>
public sealed class AchievementVariables : Component
{
    public const int ManyRestarts = 5;
    private const string HintKey = "haveUsedHint";
    private const string ManyRestartsKey = "haveReseted5Times";
    private const string RestartsKey = "resetCount";

    private static readonly PerWorld<(bool Hint, int Restarts, bool Many)> Values = new(() => default);

    public static AchievementVariables? instance => Instance<AchievementVariables>.Value;

    /// <summary>
    /// These return references into the shared tuple, so assigning to them changes the state
    /// itself; nothing reaches the settings until Save or SaveFlags.
    /// </summary>
    public static ref bool haveUsedHint => ref Values.Value.Hint;
    public static ref int resetCount => ref Values.Value.Restarts;
    public static ref bool haveReseted5Times => ref Values.Value.Many;

    public static void Load()
    {
        // Inverted: a stored 0 means that a hint was used. A missing key gives -1, which leaves
        // the flag alone.
        if (Settings.GetInt(HintKey, -1) is (0 or 1) and var stored)
            haveUsedHint = stored == 0;
        resetCount = Settings.GetInt(RestartsKey, resetCount);
        // The key only has to exist; the flag itself is worked out from the count, so 4 restarts
        // give false and 5 give true.
        if (Settings.Has(ManyRestartsKey))
            haveReseted5Times = Settings.GetInt(RestartsKey) >= ManyRestarts;
    }

    public static void Save()
    {
        SaveFlags();
        Settings.SetInt(RestartsKey, resetCount);
    }

    /// <summary>
    /// Leaves the restart count unwritten, which Save adds.
    /// </summary>
    public static void SaveFlags()
    {
        Settings.SetInt(HintKey, haveUsedHint ? 0 : 1);
        Settings.SetInt(ManyRestartsKey, haveReseted5Times ? 0 : 1);
    }

    /// <summary>
    /// Clears the values in memory only; the stored keys stay until they are deleted from the
    /// settings.
    /// </summary>
    public static void Delete() => Values.Value = default;

    protected override void OnCreate() => Instance<AchievementVariables>.Value ??= this;
}
