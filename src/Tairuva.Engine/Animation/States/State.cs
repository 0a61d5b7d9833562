namespace Tairuva.Engine;

/// <summary>A way out of a state.</summary>
internal readonly record struct Transition(Condition Condition, State Next);

/// <summary>A clip of a state: the value at which a blend shows it alone, and the channel number of each lane.</summary>
internal readonly record struct Motion(float At, Clip Clip, int[] Slots);

/// <summary>One thing that an animator can be doing: a clip, a blend of clips, or nothing.</summary>
internal sealed class State
{
    private const float UsualFade = 0.15f;
    private const float UsualDamping = 0.06f;
    private const string NoClip = "none";

    public State(string name, Fields? fields, AnimationSet set, Term where)
    {
        Name = name;
        if (fields?["blend"] is { } blend)
        {
            Blend = set.Parameters.Of(blend.Text);
            Motions = [.. fields.Need("clips").Timed().Select(stop => Find(stop.Time, stop.Value.Text, stop.Value))];
        }
        else
            Motions = (fields?["clip"]?.Text ?? name) is not NoClip and var clip ? [Find(0, clip, where)] : [];
        Speed = fields?["speed"]?.Number ?? 1;
        Fade = fields?["fade"]?.Number ?? UsualFade;
        Damping = fields?["damp"]?.Number ?? UsualDamping;
        Locked = fields?.Flag("locked") ?? false;
        Restarts = fields?.Flag("restart") ?? false;
        Spin = fields?["spin"] is { } spin ? set.Parameters.Of(spin.Text) : null;
        SpinRate = fields?["spinRate"]?.Number ?? 1;

        Motion Find(float at, string clipName, Term source) =>
            set.Clips.TryGetValue(clipName, out var clip)
                ? new Motion(at, clip, Array.ConvertAll(clip.Lanes, lane => set.Channels.Of(lane.Channel)))
                : throw source.Fault($"there is no clip '{clipName}'");
    }

    public string Name { get; }
    public Motion[] Motions { get; }

    /// <summary>The number of the parameter that chooses among the motions.</summary>
    public int? Blend { get; }

    /// <summary>The seconds by which the shown blend trails its parameter.</summary>
    public float Damping { get; }
    public float Speed { get; }

    /// <summary>The seconds in which the state takes over from the one before.</summary>
    public float Fade { get; }

    /// <summary>Only the state's own transitions leave it.</summary>
    public bool Locked { get; }

    /// <summary>A transition from any state starts this one anew while it is playing.</summary>
    public bool Restarts { get; }

    /// <summary>The number of the parameter that turns the root, by <see cref="SpinRate"/> degrees a second for each unit.</summary>
    public int? Spin { get; }
    public float SpinRate { get; }
    public Transition[] Exits { get; set; } = [];

    /// <summary>The two motions on either side of a value, and the second one's share.</summary>
    public (Motion Low, Motion High, float Share) Around(float value)
    {
        var high = 0;
        while (high + 1 < Motions.Length && Motions[high].At < value)
            high++;
        var low = Math.Max(0, high - 1);
        return (
            Motions[low],
            Motions[high],
            low == high ? 0 : Maths.InverseLerp(Motions[low].At, Motions[high].At, value)
        );
    }
}
