/// <summary>Scenery that lies on one cell of the board whatever tile is there: it fades away while the hole is on its cell.</summary>
public sealed class CellOverlay : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The cell that it lies on; none until the board places it.</summary>
    public int Cell = -1;

    private AlphaGroup? look;

    protected override void OnFirstFrame()
    {
        look = Get<AlphaGroup>();
        look?.Alpha = Wanted();
    }

    protected override void OnFrame() =>
        look?.Alpha = Maths.MoveTowards(look.Alpha, Wanted(), Clock.RealDelta / FadeSeconds);

    private float Wanted() => GameController.Instance is { } board && board.HoleCell == Cell ? 0 : 1;
}
