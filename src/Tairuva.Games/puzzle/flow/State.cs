/// <summary>What the puzzle is doing. A solved level is shown in the state Menu.</summary>
public enum State
{
    Menu,
    Play,
    Shuffle,
    Solved,
}
