namespace Tairuva.Engine;

/// <summary>One animator's way through one state machine.</summary>
internal sealed class LayerPlayer(StateMachine machine, List<Channel> channels, Parameter[] parameters)
{
    private readonly PoseMix leftBehind = new(channels);
    private float fade = 1;
    private float blend;
    private bool isFresh = true;

    public StateMachine Machine => machine;
    public State? State { get; private set; } = machine.Start;

    /// <summary>How many times the state has played through.</summary>
    public float Progress { get; private set; }

    /// <summary>The forward speed of the motion that is playing.</summary>
    public float Travel { get; private set; }
    public float Spin => State?.Spin is { } turn ? parameters[turn].Value * State.SpinRate : 0;
    public PoseMix Pose { get; } = new(channels);

    public void Enter(State? state, bool atOnce = false)
    {
        leftBehind.Clear();
        leftBehind.Add(Pose, 1);
        (State, Progress, fade) = (state, 0, atOnce || isFresh || state?.Fade is not > 0 ? 1 : 0);
        blend = state?.Blend is { } chooser ? parameters[chooser].Value : 0;
    }

    /// <summary>Starts a loop at a place of its own, so that a flock doesn't move in step.</summary>
    public void Stagger()
    {
        if (State?.Motions is [{ Clip.Loops: true }, ..])
            Progress = Rng.Effects.Value;
    }

    /// <summary>Takes the first transition that holds. Those from any state come first.</summary>
    public void Choose()
    {
        if (State is not { Locked: true })
            foreach (var (condition, next) in machine.FromAny)
                if (condition.Fires(parameters, Progress) && (next != State || next.Restarts))
                {
                    Enter(next);
                    return;
                }
        foreach (var (condition, next) in State?.Exits ?? [])
            if (condition.Fires(parameters, Progress))
            {
                Enter(next);
                return;
            }
    }

    /// <summary>A fade goes on at any speed, so that a figure frozen by a blow is frozen in its flinch.</summary>
    public void Advance(float delta, float speed, SceneObject root)
    {
        (isFresh, Travel) = (false, 0);
        if (State is not { } state)
            return;
        fade = fade < 1 ? MathF.Min(1, fade + delta / state.Fade) : 1;
        var weight = Maths.SmoothStep(0, 1, fade);
        Pose.Clear();
        Pose.Add(leftBehind, 1 - weight);
        if (state.Motions.Length == 0)
        {
            Progress += delta * speed * state.Speed;
            return;
        }
        if (state.Blend is { } chooser && delta > 0)
            blend = float.Lerp(parameters[chooser].Value, blend, MathF.Exp(-delta / state.Damping));
        var (low, high, share) = state.Around(blend);
        var (before, main) = (Progress, share > 0.5f ? high.Clip : low.Clip);
        Progress += delta * speed * state.Speed * float.Lerp(1 / low.Clip.Length, 1 / high.Clip.Length, share);
        Pose.Add(low, Progress, weight * (1 - share));
        Pose.Add(high, Progress, weight * share);
        if (main.Loops || before < 1)
            Travel = float.Lerp(low.Clip.Travel, high.Clip.Travel, share) * state.Speed;
        main.FireCues(before * main.Length, Progress * main.Length, root);
    }
}
