namespace Tairuva.Engine;

/// <summary>Everyday game maths. Angles are in degrees, and every interpolation is clamped.</summary>
public static class Maths
{
    public const float Epsilon = 1e-6f;

    public static float Rad(float degrees) => degrees * (MathF.PI / 180);

    public static float Deg(float radians) => radians * (180 / MathF.PI);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Rounds to the nearest whole number, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Lerp(float, float, float)"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one heading to another, within -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Follows a target on a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        var pull = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (offset + pull) * decay;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var speed = new Vector3(velocity);
        var value = SmoothDamp(new Vector3(from), new Vector3(to), ref speed, seconds, delta).X;
        velocity = speed.X;
        return value;
    }

    /// <summary>The angle between two directions, within 0 and 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        Deg(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
