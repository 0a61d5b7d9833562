namespace Tairuva.Engine;

/// <summary>The birth of one particle; <c>Seed</c>, from 0 to 1, is what makes it unlike the others.</summary>
internal readonly record struct Particle(
    float Born,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    float Seed
)
{
    public (Vector3 Position, Vector3 Velocity) After(float seconds, float gravity, float drag, float wander)
    {
        var pull = new Vector3(0, -gravity, 0);
        var kept = drag > 0 ? MathF.Exp(-drag * seconds) : 1;
        var coasted = drag > 0 ? (1 - kept) / drag : seconds;
        var fallen = drag > 0 ? (seconds - coasted) / drag : seconds * seconds / 2;
        var position = Origin + Velocity * coasted + pull * fallen;
        if (wander > 0)
        {
            var start = new Vector3(41, 67, 89) * Seed;
            var sweep = Vector3.Sin(start + new Vector3(1.7f, 1.1f, 1.4f) * seconds) - Vector3.Sin(start);
            position += sweep * new Vector3(0.5f, 0.25f, 0.5f) * wander;
        }
        return (position, Velocity * kept + pull * coasted);
    }
}
