namespace Tairuva.Engine;

/// <summary>A component that plays something in the animation step of each frame.</summary>
public abstract class Animated : Component
{
    /// <summary>How fast it plays: 1 as written, 0 frozen.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays by the real clock, so that it goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    internal bool IsListed { get; set; }

    private protected float Delta => Unscaled ? Clock.RealDelta : Clock.Delta;

    internal abstract void Advance();

    protected internal override void OnEnable() => World.System<AnimationSystem>().Add(this);

    /// <summary>Reports the channels and calls of some clips that would reach nothing on an object.</summary>
    internal static void CheckClips(IEnumerable<Clip> clips, SceneObject root, ContentCheck check)
    {
        var bones = root.AllInChildren<ModelRenderer>(inactive: true)
            .SelectMany(shown => shown.Model?.Bones ?? [])
            .ToList();
        foreach (var channel in clips.SelectMany(clip => clip.Lanes).Select(lane => lane.Channel).Distinct())
            if (!bones.Exists(bone => bone.Name == channel.Target) && Handle.Of(channel, root) is null)
                check.Fault($"a clip drives '{channel.Target}' {channel.Property}, which is not there");
        foreach (var cue in clips.SelectMany(clip => clip.Cues.All))
            cue.Check(root, check);
    }
}
