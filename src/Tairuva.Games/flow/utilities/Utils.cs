namespace Tairuva;

/// <summary>Small helpers for animation states, nearness, timed moves and copies of save records.</summary>
public sealed class Utils : Component
{
    private const float NearDistance = 3;

    private static readonly PerWorld<Action?> lazy = new(() => null);

    public bool enableDebug;

    public static Utils? instance => Instance<Utils>.Value;

    /// <summary>What <see cref="LazyLoad"/> runs.</summary>
    public static ref Action? lazyMethod => ref lazy.Value;

    public static bool isPlayerNear(SceneObject? objPlayer, SceneObject obj) =>
        objPlayer.Live() is { } hero && Vector3.Distance(obj.Position, hero.Position) < NearDistance;

    /// <summary>Whether the animator is in that state and has played it through at least once.</summary>
    public static bool isAnimationPlaying(Animator _animator, string name) =>
        _animator.IsIn(name) && _animator.Progress >= 1;

    public static bool getCurrentAnimationName(Animator _animator, string name) => _animator.IsIn(name);

    /// <summary>The move takes a second; <paramref name="speed"/> is for how many seconds it is kept up.</summary>
    public static IEnumerable<Wait> SmoothMovement(SceneObject go, Vector3 start, Vector3 finish, float speed)
    {
        for (var t = 0f; t < speed; )
        {
            t += Clock.Delta;
            go.Position = Vector3.Lerp(start, finish, Maths.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> ShowObjectAPeriodOfTime(SceneObject go, float seconds)
    {
        go.SetActive(true);
        yield return Wait.Seconds(seconds);
        go.Live()?.SetActive(false);
    }

    public static IEnumerable<Wait> LazyLoad(float time)
    {
        Log.Info("Atualizando gui from utils");
        yield return Wait.Seconds(time);
        lazyMethod?.Invoke();
    }

    /// <summary>Writes to the developer log, but only while debugging is switched on.</summary>
    public static void Debugar(string message)
    {
        if (instance is { enableDebug: true })
            Log.Info(message);
    }

    public static T DeepCopy<T>(T other) => RecordBytes.Read<T>(RecordBytes.Of(other));

    public static byte[] ObjectToByteArray(List<GameData> obj) => RecordBytes.Of(obj);

    public static List<GameData> ByteArrayToObject(byte[] arrBytes) => RecordBytes.Read<List<GameData>>(arrBytes);

    protected override void OnCreate() => Instance<Utils>.Value = this;
}
