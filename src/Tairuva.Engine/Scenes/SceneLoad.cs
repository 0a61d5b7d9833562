namespace Tairuva.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float Ready = 0.9f;
    private const int ShortestLoadFrames = 12;

    private readonly Task<SceneFile> reading;
    private int framesLeft;

    internal SceneLoad(ContentPack pack, string name, bool background)
    {
        Name = name;
        framesLeft = background ? ShortestLoadFrames : 0;
        reading = new(() => SceneFile.Named(pack, name).Prepared());
        if (background)
            reading.Start();
        else
            reading.RunSynchronously();
    }

    public string Name { get; }

    /// <summary>Rises to 0.9, stays there while activation is held, and is 1 once the scene is in.</summary>
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    /// <summary>Takes one frame's step, and gives the scene when it is to be switched to.</summary>
    internal SceneFile? Advance(bool isLive)
    {
        if (framesLeft > 1 || isLive && !reading.IsCompleted)
        {
            framesLeft = Math.Max(framesLeft - 1, 1);
            Progress = Ready * (1 - (float)framesLeft / ShortestLoadFrames);
            return null;
        }
        var file = reading.GetAwaiter().GetResult();
        var wasReady = Progress >= Ready || framesLeft == 0;
        Progress = wasReady && AllowActivation ? 1 : Ready;
        return IsDone ? file : null;
    }
}
