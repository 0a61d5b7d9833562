/*
 * Applies one track over the stretch of time between two moments of the sequence: SequencePlayer
 * calls Advance with both, and End when the sequence stops.
 */
namespace Tairuva.Engine;

/// <summary>One track of a playing sequence, with the object that it acts on.</summary>
internal sealed class TrackPlayer(SequenceTrack track, SceneObject target, SequencePlayer player, BoundClip? clip)
{
    /// <summary>
    /// Taken once, at construction, so shots keep to where a named target stood then, even if it
    /// moves later.
    /// </summary>
    private readonly Matrix4x4 stage = track.Target is null ? Matrix4x4.Identity : target.Matrix;

    public void Advance(float from, float to, float length)
    {
        if (track.Shots is { } shots)
            World.System<AnimationSystem>().Camera.Ask(shots.At(to, length, stage));
        // Comes after the shots, so the camera's path goes on when the target is gone.
        if (target.IsDestroyed)
            return;
        foreach (var (time, active) in track.Switches)
            if (CueList.Passed(time, from, to))
                target.SetActive(active);
        foreach (var (time, state) in track.Plays)
            if (CueList.Passed(time, from, to))
                target.GetInChildren<Animator>(inactive: true)?.Play(state);
        foreach (var (time, sound) in track.Sounds)
            if (CueList.Passed(time, from, to))
                (player.Get<SoundSource>() ?? player.Owner.Add<SoundSource>()).PlayOnce(sound);
        if (clip is not null && to >= track.Start)
        {
            clip.Show(to - track.Start);
            // With a start of 2, a step from 1.9 to 2.1 covers the clip's cues from 0 to 0.1.
            clip.Clip.FireCues(MathF.Max(0, from - track.Start), to - track.Start, target);
        }
        track.Calls.Fire(from, to, 0, target);
    }

    public void End()
    {
        if (track.Restores)
            clip?.Rest();
    }
}
