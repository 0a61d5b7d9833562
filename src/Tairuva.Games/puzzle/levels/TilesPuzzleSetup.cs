/// <summary>Lets a button choose a level, and gives it the level's number.</summary>
[Shorthand(nameof(puzzlePreset))]
public sealed class TilesPuzzleSetup : Component
{
    public TilesPuzzlePreset? puzzlePreset;

    public void SetupPuzzle()
    {
        if (puzzlePreset is not null)
            GameController.Instance?.SetupPuzzle(puzzlePreset);
    }

    protected override void OnCreate() => Get<Label>()?.Text = FormattableString.Invariant($"{puzzlePreset?.Number}");
}
