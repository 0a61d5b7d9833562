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

    /// <summary>Reports the channels and calls of some clips that would reach nothing on this object.</summary>
    private protected void CheckClips(IEnumerable<Clip> clips, ContentCheck check)
    {
        var bones = Owner
            .AllInChildren<ModelRenderer>(inactive: true)
            .SelectMany(shown => shown.Model?.Bones ?? [])
            .ToList();
        foreach (var channel in clips.SelectMany(clip => clip.Lanes).Select(lane => lane.Channel).Distinct())
            if (!bones.Exists(bone => bone.Name == channel.Target) && Handle.Of(channel, Owner) is null)
                check.Fault($"a clip drives '{channel.Target}' {channel.Property}, which is not there");
        foreach (var cue in clips.SelectMany(clip => clip.Cues.All).Where(cue => cue.IsLostFrom(Owner)))
            check.Fault($"no component answers the clip's call '{cue.Text}'");
    }
}
