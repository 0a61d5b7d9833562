/// <summary>What a story is doing.</summary>
public enum TaleStoryState
{
    Idle = 0,
    Playing = 1,
    Paused = 2,
    Exiting = 3,
    Complete = 10,
}
