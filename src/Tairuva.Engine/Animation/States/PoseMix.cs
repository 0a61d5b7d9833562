namespace Tairuva.Engine;

/// <summary>A weighted sum of poses: for each channel, its values times their weights, and the total weight.</summary>
internal sealed class PoseMix(List<Channel> channels)
{
    private readonly Vector4[] sums = new Vector4[channels.Count];
    private readonly float[] weights = new float[channels.Count];

    public void Clear()
    {
        Array.Clear(sums);
        Array.Clear(weights);
    }

    public void Add(Motion motion, float progress, float weight)
    {
        if (weight <= 0)
            return;
        var time = motion.Clip.Wrap(progress * motion.Clip.Length);
        for (var i = 0; i < motion.Slots.Length; i++)
            Add(motion.Slots[i], motion.Clip.Lanes[i].At(time) * weight, weight);
    }

    public void Add(PoseMix other, float weight)
    {
        for (var slot = 0; weight > 0 && slot < sums.Length; slot++)
            Add(slot, other.sums[slot] * weight, other.weights[slot] * weight);
    }

    /// <summary>The channel's value when this mix is laid over another value.</summary>
    public Vector4 Over(int slot, Vector4 under) =>
        weights[slot] <= 0 ? under : Sum(slot, sums[slot], under * MathF.Max(0, 1 - weights[slot]));

    private void Add(int slot, Vector4 value, float weight)
    {
        sums[slot] = Sum(slot, sums[slot], value);
        weights[slot] += weight;
    }

    /// <summary>A quaternion and its negative are the same turn; the nearer of the two blends the short way round.</summary>
    private Vector4 Sum(int slot, Vector4 a, Vector4 b) =>
        channels[slot].Aspect == Aspect.Turn && Vector4.Dot(a, b) < 0 ? a - b : a + b;
}
