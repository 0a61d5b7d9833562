/*
 * Runs a set's layers on one object and writes the mixed pose to it. Advance lets all layers
 * choose before it clears spent triggers, then moves the layers on, and last writes each channel
 * that has a handle.
 */
namespace Tairuva.Engine;

/// <summary>A set of animations at work on one object.</summary>
internal sealed class Puppet
{
    private readonly AnimationSet set;
    private readonly Parameter[] parameters;
    private Handle?[]? handles;

    public Puppet(AnimationSet set, Func<string, Parameter> parameter)
    {
        this.set = set;
        // Follows the set's numbering, so a parameter's number is its index here.
        parameters = [.. set.Parameters.All.Select(parameter)];
        Layers = Array.ConvertAll(set.Layers, machine => new LayerPlayer(machine, set.Channels.All, parameters));
        Layers[0].Stagger();
    }

    public LayerPlayer[] Layers { get; }

    public void Advance(float delta, float speed, SceneObject root)
    {
        foreach (var layer in Layers)
            layer.Choose();
        // A trigger that no layer has spent stays set for later frames.
        foreach (var parameter in parameters)
            (parameter.Triggered, parameter.Spent) = (parameter.Triggered && !parameter.Spent, false);
        foreach (var layer in Layers)
            layer.Advance(delta, speed, root);
        handles ??= Grip(root);
        for (var slot = 0; slot < handles.Length; slot++)
        {
            if (handles[slot] is not { } handle)
                continue;
            // Later layers cover earlier ones: one with a weight of 0.25 leaves three quarters of
            // the value under it.
            var value = handle.Rest;
            foreach (var layer in Layers)
                value = layer.Pose.Over(slot, value);
            handle.Set(value);
        }
    }

    /// <summary>Puts everything back as it was found.</summary>
    public void Release()
    {
        foreach (var handle in handles ?? [])
            handle?.Set(handle.Rest);
    }

    private Handle?[] Grip(SceneObject root) => [.. set.Channels.All.Select(channel => Handle.Of(channel, root))];
}
