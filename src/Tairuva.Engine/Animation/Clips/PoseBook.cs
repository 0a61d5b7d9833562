/*
 * Resolves a pose description to one value for each channel. Read lays the layers over each other
 * and hands maps to Written and names to Named, which both call Read again for the poses inside
 * them. A later layer replaces single channels and leaves the others as they were.
 */
using Pose = System.Collections.Generic.Dictionary<Tairuva.Engine.Channel, System.Numerics.Vector4>;

namespace Tairuva.Engine;

/// <summary>The named poses that clips are put together from.</summary>
internal sealed class PoseBook(IReadOnlyDictionary<string, Term> named)
{
    private const string Other = "mirrored ";
    /// <summary>
    /// The names being resolved right now. Meeting one again means a circle, which would otherwise
    /// recurse without end; each is removed once read, so a pose may be used twice in one list.
    /// </summary>
    private readonly HashSet<string> reading = [];

    public static Pose Mirrored(Pose pose) =>
        pose.ToDictionary(entry => entry.Key.Twin, entry => entry.Value * entry.Key.Reflection);

    /// <summary>Reads a name, a map of channels, or a list of those, each laid over the ones before.</summary>
    public Pose Read(Term? description, Pose? under = null)
    {
        Pose pose = under is null ? [] : new(under);
        foreach (var layer in description?.OneOrMany ?? [])
        foreach (
            var (channel, value) in layer.IsList ? Read(layer)
            : layer.IsMap ? Written(layer)
            : Named(layer)
        )
            pose[channel] = value;
        return pose;
    }

    private Pose Written(Term map)
    {
        // The base pose is read first wherever it stands in the map, so the map's own channels win
        // over it.
        var pose = Read(new Fields(map)["pose"]);
        foreach (var (key, value) in map.Entries.Where(entry => entry.Key != "pose"))
        foreach (var (channel, factor) in Channel.Named(key, value))
            pose[channel] = channel.ReadValue(value) * factor;
        return pose;
    }

    private Pose Named(Term reference)
    {
        // The prefix is cut off before the lookup, so a pose that contains its own mirror image is
        // also caught as a circle. Mirroring a turn of (10, 20, 30) gives its twin (10, -20, -30).
        var mirrored = reference.Text.StartsWith(Other, StringComparison.Ordinal);
        var name = mirrored ? reference.Text[Other.Length..] : reference.Text;
        if (!named.TryGetValue(name, out var description))
            throw reference.Fault($"there is no pose '{name}'");
        if (!reading.Add(name))
            throw reference.Fault($"the pose '{name}' is made of itself");
        var pose = Read(description);
        reading.Remove(name);
        return mirrored ? Mirrored(pose) : pose;
    }
}
