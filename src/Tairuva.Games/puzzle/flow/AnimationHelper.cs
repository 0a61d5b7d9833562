/// <summary>Learns from a panel's animation when the panel has finished appearing.</summary>
public sealed class AnimationHelper : Component
{
    public bool isVisible;

    public void HasEnded() => isVisible = true;

    public void HasStarted() => isVisible = false;
}
