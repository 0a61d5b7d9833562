/*
 * Gathers keyframes by channel and a list of waves in the constructor, and Lanes then joins the
 * two. For one channel a later source replaces an earlier one: key poses, then tracks, then
 * "over", while waves are added on top of whichever remains. Loops and Length must be set before
 * the rest is read, because the key period, the mirrored half and the wave rates are worked out
 * from them.
 */
namespace Tairuva.Engine;

/// <summary>Turns a clip's key poses, tracks and waves into one lane for each channel.</summary>
internal sealed class ClipReader
{
    private readonly Fields clip;
    private readonly Easing easing;
    private readonly Dictionary<Channel, Keyframes> keys = [];
    private readonly List<(Channel Channel, Wave Wave)> waves = [];

    public ClipReader(Fields clip, PoseBook poses)
    {
        this.clip = clip;
        easing = clip["ease"]?.Node.As<Easing>() ?? Easing.Smooth;
        // A mirrored clip loops even without "loop". The single | reads both flags, where || would
        // skip the second.
        Loops = clip.Flag("mirror") | clip.Flag("loop");
        Length = clip["length"]?.Number ?? LastKeyTime();
        if (Length <= 0)
            throw clip.Whole.Fault("a clip's length must be above 0");
        ReadPoses(poses);
        ReadTracks();
        ReadWaves();
        // A single key holds the value for the whole clip, in place of any pose or track on that
        // channel.
        foreach (var (channel, value) in poses.Read(clip["over"]))
            keys[channel] = new Keyframes([(0, value)], easing);
    }

    public float Length { get; }
    public bool Loops { get; }

    /// <summary>
    /// Builds new lanes at each access. A channel with waves alone gets null keys, and its lane
    /// swings about the neutral value.
    /// </summary>
    public Lane[] Lanes =>
        [
            .. keys
                .Keys.Union(waves.Select(wave => wave.Channel))
                .Select(channel => new Lane(
                    channel,
                    keys.GetValueOrDefault(channel),
                    [.. waves.Where(wave => wave.Channel == channel).Select(wave => wave.Wave)]
                )),
        ];

    private float Period => Loops ? Length : 0;

    /// <summary>
    /// The latest key time above 0 among tracks and key poses, or 1 when there is none: keys at 0
    /// and 0.8 give 0.8.
    /// </summary>
    private float LastKeyTime() =>
        clip.Map("tracks")
            .SelectMany(track => track.Value.Timed("ease"))
            .Concat(clip["keys"]?.Timed() ?? [])
            .Select(key => key.Time)
            .Where(time => time > 0)
            .DefaultIfEmpty(1)
            .Max();

    private void ReadPoses(PoseBook book)
    {
        var under = book.Read(clip["pose"]);
        // Without "keys", one empty pose at 0 stands in, so that the channels of "pose" still get
        // a key.
        var poses = clip["keys"]?.Timed().Select(key => (key.Time, Pose: book.Read(key.Value))).ToList() ?? [(0, [])];
        // Each pose returns mirrored half a length later: in a clip of 1 second, the key at 0
        // comes again at 0.5 on the twin channels. The spread copies the new keys first, since a
        // list can't grow while it is being enumerated.
        if (clip.Flag("mirror"))
            poses.AddRange([.. poses.Select(key => (key.Time + Length / 2, PoseBook.Mirrored(key.Pose)))]);
        foreach (var channel in poses.SelectMany(key => key.Pose.Keys).Union(under.Keys))
        {
            // A key pose that leaves a channel out takes its value from "pose", or else the
            // neutral one. Where neither exists, that key is dropped and the curve runs between
            // the keys that do name the channel; at least one remains.
            var unsaid = under.TryGetValue(channel, out var held) ? held : channel.Neutral;
            var values = poses
                .Select(key => (key.Time, Value: key.Pose.TryGetValue(channel, out var value) ? value : unsaid))
                .Where(key => key.Value is not null)
                .Select(key => (key.Time, key.Value!.Value));
            keys[channel] = new Keyframes(values, EasingOf(channel), Period);
        }
    }

    private void ReadTracks()
    {
        foreach (var (name, track) in clip.Map("tracks"))
        foreach (var (channel, factor) in Channel.Named(name, track))
            keys[channel] = Keyframes.Read(
                track,
                value => channel.ReadValue(value) * factor,
                EasingOf(channel),
                Period
            );
    }

    private void ReadWaves()
    {
        foreach (var (name, swings) in clip.Map("waves"))
        foreach (var (channel, factor) in Channel.Named(name, swings))
        foreach (var swing in swings.OneOrMany.Any(item => item.IsMap) ? swings.OneOrMany : [swings])
        {
            var wave = swing.IsMap ? new Fields(swing) : null;
            var by = channel.ReadValue(wave?.Need("by") ?? swing) * factor;
            // Lag counts only where the factor is not one, so it holds the reflected side back:
            // 0.25 puts it a quarter turn behind.
            var lag = (wave?.Number("lag") ?? 0) * (factor == Vector4.One ? 0 : 1);
            // Cycles are counted per clip, so a whole number of them closes the loop: 2 in 4
            // seconds is 0.5 a second.
            waves.Add(
                (channel, new Wave(by, (wave?.Number("cycles", 1) ?? 1) / Length, (wave?.Number("phase") ?? 0) - lag))
            );
            wave?.RefuseUnknown();
        }
    }

    /// <summary>
    /// Blending would flip an object at the halfway value between two keys instead of at the key
    /// itself. A track's own "ease" still comes first.
    /// </summary>
    private Easing EasingOf(Channel channel) => channel.Aspect == Aspect.Active ? Easing.Step : easing;
}
