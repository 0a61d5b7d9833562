namespace Tairuva.Engine;

/// <summary>Chooses and blends its object's clips by the parameters that the game sets. Any name may be set.</summary>
[Shorthand(nameof(Animations))]
public sealed class Animator : Animated
{
    /// <summary>The parameter that the animator fills in itself: how fast its object is moving over the ground.</summary>
    public const string GroundSpeed = "GroundSpeed";

    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly RootMotion rootMotion = new();

    public AnimationSet? Animations
    {
        get;
        set
        {
            Puppet?.Release();
            (field, Puppet) = (value, null);
        }
    }

    /// <summary>Whether the clips' travel moves the object.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>This frame's root motion, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The name of the first layer's state.</summary>
    public string StateName => Started?.Layers[0].State?.Name ?? "";

    /// <summary>How many times the first layer's state has played through: 0.5 is half way.</summary>
    public float Progress => Started?.Layers[0].Progress ?? 0;

    private Puppet? Puppet { get; set; }
    private Puppet? Started => Puppet ??= Animations is null ? null : new Puppet(Animations, Named);

    public bool IsIn(string state) => StateName == state;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name)?.Value ?? 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => Named(name).Value = value;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Named(name).Triggered = true;

    public void ResetTrigger(string name) => Named(name).Triggered = false;

    /// <summary>Fades to a state, or to any clip of the set, from its start.</summary>
    public void Play(string state)
    {
        foreach (var layer in Started?.Layers ?? [])
            if (layer.Machine.States.TryGetValue(state, out var found))
            {
                layer.Enter(found);
                return;
            }
        Log.Error($"{this} has no state '{state}'.");
    }

    internal bool HasState(string state) => Animations?.Layers.Any(layer => layer.States.ContainsKey(state)) == true;

    internal override void Advance()
    {
        if (Started is not { } puppet)
            return;
        var delta = Delta;
        if (Clock.Delta > 0)
            SetFloat(GroundSpeed, rootMotion.Measure(Position, Clock.Delta));
        puppet.Advance(delta, Speed, Owner);
        DeltaPosition = Forward * (puppet.Layers[0].Travel * delta * Speed);
        DeltaRotation = Rotations.Euler(0, puppet.Layers[0].Spin * delta * Speed, 0);
        if (ApplyRootMotion && !Owner.IsDestroyed)
            RootMotion.Apply(this);
    }

    /// <summary>An object that is switched off begins anew when it comes back; its values stay.</summary>
    protected internal override void OnDisable()
    {
        rootMotion.Forget();
        if (Owner.IsActive)
            return;
        foreach (var parameter in parameters.Values)
            parameter.Triggered = false;
        foreach (var layer in Puppet?.Layers ?? [])
            layer.Enter(layer.Machine.Start, atOnce: true);
    }

    protected internal override void Check(ContentCheck check) =>
        CheckClips(Animations?.Clips.Values ?? [], Owner, check);

    private Parameter Named(string name) => parameters.GetValueOrDefault(name) ?? (parameters[name] = new Parameter());
}
