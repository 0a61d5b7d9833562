namespace BlackSmith;

/// <summary>The phases of the blacksmith game. It only ever enters the first two.</summary>
public enum GameStates
{
    WORKINPROGRESS,
    PREPTIME,
    PAUSED,
    TUTORIAL,
}
