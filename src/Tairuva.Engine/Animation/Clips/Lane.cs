namespace Tairuva.Engine;

/// <summary>A steady swing that is added to a channel; <c>Phase</c> is in turns.</summary>
internal readonly record struct Wave(Vector4 By, float PerSecond, float Phase);

/// <summary>What one clip does to one channel.</summary>
internal sealed record Lane(Channel Channel, Keyframes? Keys, Wave[] Waves)
{
    /// <summary>The value at a time; a turn comes as a quaternion.</summary>
    public Vector4 At(float time)
    {
        var value = Keys?.At(time) ?? Channel.Neutral ?? default;
        foreach (var wave in Waves)
            value += wave.By * float.SinPi(2 * (time * wave.PerSecond + wave.Phase));
        return Channel.Aspect == Aspect.Turn ? Rotations.Euler(value.AsVector3()).AsVector4() : value;
    }
}
