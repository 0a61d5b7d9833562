namespace Tairuva;

/// <summary>A quest that stands in a scene as an object.</summary>
public sealed class QuestMono : Component
{
    public bool Completed;
    public Quest? questData;

    public void Reward(int quantity)
    {
        Sound.Play("CatchStone");
        Coins.Give(quantity + 1);
    }

    public void QuestStart() { }

    public void QuestEnd() { }

    protected override void OnFirstFrame() => Completed = false;
}
