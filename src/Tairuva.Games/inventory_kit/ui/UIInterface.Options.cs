/*
 * Connects the options menu to OptionsPanel, which shows, applies and stores the choices. It also
 * works out screen sizes from a dropdown position and decides which puzzle hints the difficulty
 * allows; SetDifficulty runs that decision with the player's fixed choice taken into account.
 */
using static Tairuva.WidgetShortcuts;

namespace StelvaneAssets.Trovask;

public sealed partial class UIInterface
{
    private const int Easy = 0;
    private const int Hard = 2;
    private const float TwoThirds = 0.66f;

    public SceneObject? ShowNumbersBtn;
    public SceneObject? ShowCorrectCombinationBtn;
    public SceneObject? DifficultySelectorModal;
    public Dropdown? PreferenceDifficultField;
    public ShowNumbersController? showNumbersController;

    private readonly OptionsPanel options;

    public override void ShowOptionsMenu()
    {
        KitSound.Play("move");
        base.ShowOptionsMenu();
    }

    public void UpdateGuiOptionsValues() => options.Show();

    public void SavePreferences() => options.Apply();

    public void SaveDifficultyLevel() => options.TakeChosenDifficulty();

    public void SetDifficulty() => OfferHints(followFixedChoice: true);

    public void PopulateScreeResolutionDropdownList(Dropdown screenResolutionDropdown) =>
        OptionsPanel.Modes.Fill(screenResolutionDropdown);

    /// <summary>
    /// Only computes the size and leaves applying it to the caller. With a default of 1920 by 1080,
    /// 1 gives 1267 by 713, 2 gives 960 by 540, 3 gives 640 by 360, and other values give the full
    /// size.
    /// </summary>
    public (int Width, int Height) SetScreenResolution(int value) =>
        value switch
        {
            1 => (Maths.RoundToInt(DefaultScreenWidth * TwoThirds), Maths.RoundToInt(DefaultScreenHeight * TwoThirds)),
            2 or 3 => (DefaultScreenWidth / value, DefaultScreenHeight / value),
            _ => (DefaultScreenWidth, DefaultScreenHeight),
        };

    /// <summary>Shows the puzzle's hint buttons that the difficulty allows.</summary>
    internal void OfferHints(bool followFixedChoice)
    {
        var difficulty = Configuration.Difficulty;
        // A difficulty outside 0 to 2 leaves the buttons as they are.
        if (difficulty is < Easy or > Hard)
            return;
        // Level 0 offers both hints, level 1 only the numbers, level 2 neither.
        SetActive(difficulty < Hard, ShowNumbersBtn);
        SetActive(difficulty == Easy, ShowCorrectCombinationBtn);
        showNumbersController?.ShowNumbers(
            followFixedChoice && difficulty == Easy && showNumbersController.isShowNumberFixed()
        );
    }
}
