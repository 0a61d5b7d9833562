namespace Tairuva.Dev;

/// <summary>The puzzle must always come back to a board that can be played, or to the map. Now and then a level is solved.</summary>
internal sealed class PuzzleRules(RandomPlayer player) : SoakRules(player)
{
    private static bool HasBoard => GameState.State == State.Play && GameController.Instance is { tiles.Count: > 0 };

    protected override bool IsInPlay =>
        Clock.Scale > 0
        && (
            HasBoard ? Game.CanClick(PuzzlePlayer.Hud + "Go") : Game.CanClick(PuzzlePlayer.Map + "Tabs/Forest/Unlocked")
        );

    public override void Play()
    {
        if (HasBoard && Luck.Value < 0.15f)
            TryToSolve();
        base.Play();
    }

    // It works only on a board that has not been touched yet.
    private void TryToSolve()
    {
        foreach (var number in Enumerable.Reverse(PuzzlePlayer.Board.Preset.shuffleOrder))
        {
            if (!HasBoard || PuzzlePlayer.Tile(number) is not { } tile || !Game.CanClick(tile))
                return;
            Game.ClickWidget(tile);
            Game.RunSeconds(0.3f);
        }
        Player.ClickAWidget(widget => widget.Name == "Go");
    }
}
