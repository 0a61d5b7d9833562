/// <summary>Holds the puzzle's state.</summary>
public static class GameState
{
    /// <summary>
    /// Starts as Menu; callers assign through the ref that State returns.
    /// </summary>
    private static readonly PerWorld<State> currentState = new(() => State.Menu);

    public static ref State State => ref currentState.Value;
}
