/*
 * Finds the object behind each lane once, on construction, so handles[i] belongs to clip.Lanes[i]
 * and is null where nothing was found. Handles remember how the objects stood at that moment,
 * which is what Rest and Dispose restore.
 */
namespace Tairuva.Engine;

/// <summary>A clip together with the objects that it drives.</summary>
internal sealed class BoundClip(Clip clip, SceneObject root) : IDisposable
{
    private readonly Handle?[] handles = Array.ConvertAll(clip.Lanes, lane => Handle.Of(lane.Channel, root));

    public Clip Clip => clip;

    public void Show(float seconds)
    {
        var time = clip.Wrap(seconds);
        for (var i = 0; i < handles.Length; i++)
            handles[i]?.Set(clip.Lanes[i].At(time));
    }

    public void Dispose() => Rest();

    public void Rest()
    {
        foreach (var handle in handles)
            handle?.Set(handle.Rest);
    }
}
