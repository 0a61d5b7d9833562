/// <summary>Keeps the player's choice to see the tiles' numbers all the time.</summary>
public sealed class ShowNumbersController : Component
{
    private const string AppliedKey = "ShowNumbers";
    private const string FixedKey = "ShowNumbersFixed";
    /// <summary>
    /// Static and kept per world, so the value can be read without a component.
    /// </summary>
    private static readonly PerWorld<bool> Shown = new(() => false);

    public Toggle? showNumbersToggle;

    public static ShowNumbersController? instance => Instance<ShowNumbersController>.Value;

    public static ref bool showNumbers => ref Shown.Value;

    /// <summary>
    /// Only a stored 1 counts as the player's choice.
    /// </summary>
    public bool isShowNumberFixed() => Settings.GetInt(FixedKey) == 1;

    /// <summary>Stores what the difficulty asks for, though the player's own choice decides what is seen.</summary>
    public void ShowNumbers(bool show)
    {
        // Shows the player's choice, while the difficulty's wish is only stored below, for
        // LoadPrefs to read.
        Display(isShowNumberFixed());
        Log.Info(showNumbers.ToString());
        Settings.SetInt(AppliedKey, show ? 1 : 0);
    }

    public void ShowNumberFromPrefs(bool show)
    {
        // Unlike Display, this leaves the toggle as it stands.
        showNumbers = show;
        Settings.SetInt(FixedKey, show ? 1 : 0);
    }

    public void LoadPrefs()
    {
        // A fixed choice overwrites the stored value with 1; with neither a choice nor a stored
        // value, it becomes 0. Otherwise what the difficulty stored stands.
        if (isShowNumberFixed() || !Settings.Has(AppliedKey))
            Settings.SetInt(AppliedKey, isShowNumberFixed() ? 1 : 0);
        // A stored value other than 0 or 1 leaves the current state as it is.
        Display(Settings.GetInt(AppliedKey) is (0 or 1) and var stored ? stored == 1 : showNumbers);
    }

    protected override void OnCreate() => Tairuva.KeptInstance.Claim(this);

    protected override void OnFirstFrame() => LoadPrefs();

    private void Display(bool shown)
    {
        showNumbers = shown;
        showNumbersToggle.Live()?.IsOn = shown;
    }
}
