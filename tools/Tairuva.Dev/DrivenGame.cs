using System.Runtime.CompilerServices;

namespace Tairuva.Dev;

/// <summary>A game played by a program, with simulated devices and a fast clock. An error in its log ends the run.</summary>
public class DrivenGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ScratchFolder data = new();
    private readonly HashSet<string> marked = [];

    public DrivenGame(ContentPack pack, long seed = 1, string language = "en") =>
        World = new(
            pack,
            new WorldOptions
            {
                DataPath = data.Path,
                Seed = seed,
                Language = language,
            }
        );

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for a window to draw it.</summary>
    public event Action? Stepped;

    /// <summary>Raised at each moment that is worth a picture, with its name.</summary>
    public event Action<string>? Marked;

    public World World { get; private set; }
    public InputDevices Devices => World.Devices;
    public string DataPath => data.Path;

    /// <summary>The frames run so far, over all restarts.</summary>
    public int Frames { get; private set; }

    /// <summary>Makes frames so many times longer, as on a slow machine. Waits still count frames of the usual length.</summary>
    public float Slowness { get; set; } = 1;

    /// <summary>Leaves errors in the log, for the caller to look at, instead of failing on them.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Quits and starts the program again on the same data folder.</summary>
    public void Restart(string scene = GameCatalog.FirstScene) => Restart(World.Pack, scene);

    /// <summary>Quits and starts the program again on the same data folder, as this game.</summary>
    public void Restart(ContentPack game, string scene = GameCatalog.FirstScene)
    {
        World.Dispose();
        FailOnErrors();
        World = new(game, World.Options);
        World.Start(scene);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            World.Step(FrameSeconds * Slowness);
            Frames++;
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and tells whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds / FrameSeconds; !condition(); left--)
        {
            if (left <= 0)
                return false;
            RunFrames();
        }
        return true;
    }

    /// <summary>Runs until the condition holds, and fails if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlayFailure($"In {Scene.Name}, {seconds} s passed without: {what}");
    }

    /// <summary>The object of a name or path, active or not.</summary>
    public SceneObject Find(string path) =>
        Scene.FindAny(path) ?? throw new PlayFailure($"{Scene.Name} has no '{path}'.");

    public T Find<T>(string? path = null)
        where T : class =>
        (path is null ? Scene.Find<T>() ?? Scene.Find<T>(inactive: true) : Find(path).Get<T>())
        ?? throw new PlayFailure($"{path ?? Scene.Name} has no {typeof(T).Name}.");

    public void Hold(InputButton button) => Devices.Press(button);

    public void Release(InputButton button) => Devices.Release(button);

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Tap(InputButton button)
    {
        Hold(button);
        RunFrames();
        Release(button);
        RunFrames();
    }

    /// <summary>Moves the pointer to a point, in pixels from the bottom left, and clicks there.</summary>
    public void Click(Vector2 point)
    {
        Devices.MovePointer(point);
        RunFrames();
        Tap(MouseButton.Left);
    }

    /// <summary>Names this moment; a walk with <c>--shots</c> takes a picture of it.</summary>
    public void Mark(string moment) => Marked?.Invoke(moment);

    /// <summary>Marks a moment that comes again and again only the first time.</summary>
    public void MarkOnce(string moment)
    {
        if (marked.Add(moment))
            Mark(moment);
    }

    public void Dispose()
    {
        World.Dispose();
        data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void FailOnErrors()
    {
        if (!ToleratesErrors && World.Log.Errors.Count > 0)
            throw new PlayFailure(string.Join('\n', World.Log.TakeErrors()));
    }
}
