namespace Tairuva.Engine;

/// <summary>Advances everything that is playing, and lends the main camera to sequences while a frame is drawn.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animated> playing = [];

    public CameraLoan Camera { get; } = new();

    public void Add(Animated animated)
    {
        if (!animated.IsListed)
            playing.Add(animated);
        animated.IsListed = true;
    }

    protected internal override void BeginFrame() => Camera.GiveBack();

    protected internal override void Animate()
    {
        for (var i = 0; i < playing.Count; i++)
            if (playing[i].IsRunning)
                playing[i].Guard(static component => ((Animated)component).Advance());
        playing.RemoveAll(static animated => !(animated.IsListed = animated.IsRunning));
    }

    protected internal override void EndFrame() => Camera.Take();
}
