/// <summary>One level's progress.</summary>
[Shorthand(nameof(Slot))]
public sealed class LevelData : Lockable
{
    public int score;
}
