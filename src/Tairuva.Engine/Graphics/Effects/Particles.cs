namespace Tairuva.Engine;

/// <summary>Sheds particles. Only their births are kept; where each one is now is worked out when it is drawn.</summary>
public sealed class Particles : QuadEffect
{
    private const float WingBeat = 24;
    private readonly Queue<Particle> alive = new();
    private float time;
    private float started;
    private float owed;
    private bool emitting;
    private bool startsNow;

    public ParticleShape Shape;

    /// <summary>Particles each second.</summary>
    public float Rate;

    /// <summary>Particles at once, each time it is played.</summary>
    public int Burst;

    /// <summary>For how long <see cref="Rate"/> goes on; 0 is until it is stopped.</summary>
    public float Duration;

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlayOnStart = true;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm;
    public bool DestroyWhenDone;
    public bool Unscaled;

    /// <summary>This, the speed and the size are each drawn from between their two numbers.</summary>
    public Vector2 Life = new(1);
    public Vector2 Speed;
    public Vector2 Size = new(0.3f);

    /// <summary>Factors of the size from birth to end, evenly spaced.</summary>
    public List<float> Sizes = [];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public List<Color> Tints = [];

    /// <summary>The box in which particles are born.</summary>
    public Vector3 Area;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees that a particle may stray from the direction; 180 is every way.</summary>
    public float Cone;

    /// <summary>Downward pull; negative rises.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>How far particles meander from their path.</summary>
    public float Wander;

    /// <summary>Most degrees each second that a particle turns. Above 0 it also starts at any angle.</summary>
    public float Spin;

    /// <summary>Draws each as a streak, as long as it travels in this many seconds.</summary>
    public float Stretch;

    /// <summary>Height over width.</summary>
    public float Tall = 1;

    /// <summary>How deeply each one blinks, from 0 to 1.</summary>
    public float Twinkle;

    /// <summary>Shares of its life over which a particle fades in and out.</summary>
    public Vector2 Fade = new(0.1f, 0.35f);

    /// <summary>Lies level, like a ripple, rather than facing the camera.</summary>
    public bool Flat;

    /// <summary>Carries its particles along when it moves.</summary>
    public bool Follow;

    public bool IsPlaying => emitting || alive.Count > 0;

    internal override Bounds? Reach
    {
        get
        {
            if (!alive.TryPeek(out var oldest))
                return null;
            var travel = Speed.Y * Life.Y + MathF.Abs(Gravity) * Life.Y * Life.Y / 2;
            var margin = Scale * (Area.Length() / 2 + travel + Wander + Size.Y * Tall * 2);
            return new Bounds(Position, Position).Including(Follow ? Position : oldest.Origin).Grown(margin);
        }
    }

    private float Scale => MathF.Abs(Owner.Scale.Y);

    public void Play()
    {
        // One with neither a rate nor a burst waits for a clip to give it a rate.
        (emitting, started) = (Rate > 0 || Burst == 0, time);
        if (Prewarm && alive.Count == 0)
            for (var left = (int)(Rate * Life.Y); left > 0; left--)
                Bear(time - left / Rate);
        Emit(Burst);
    }

    /// <summary>Stops shedding; the particles that are out live on.</summary>
    public void Stop() => emitting = false;

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(time);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Whoever spawns an effect often places it afterwards, so it starts at the end of the frame.
        startsNow = PlayOnStart;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        if (startsNow && !IsPlaying)
            Play();
        startsNow = false;
        if (!IsPlaying)
            return;
        var delta = Unscaled ? Clock.RealDelta : Clock.Delta;
        time += delta;
        emitting &= Duration <= 0 || time - started <= Duration;
        for (owed += emitting ? Rate * delta : 0; owed >= 1; owed--)
            Bear(time - (owed - 1) / Rate);
        while (alive.TryPeek(out var oldest) && time - oldest.Born >= oldest.Life)
            alive.Dequeue();
        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    private void Bear(float born)
    {
        var random = Rng.Effects;
        var place = Area * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f);
        var along = Maths.Lerp(1, MathF.Cos(float.DegreesToRadians(Cone)), random.Value);
        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var axis = Direction.Normalized();
        var across = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var heading = axis * along + (across * cos + Vector3.Cross(axis, across) * sin) * aside;
        var origin = Owner.ToWorld(place) - (Follow ? Position : default);
        var velocity = Rotation.Rotate(heading) * random.Range(Speed.X, Speed.Y) * Scale;
        alive.Enqueue(
            new Particle(
                born,
                random.Range(Life.X, Life.Y),
                origin,
                velocity,
                random.Range(Size.X, Size.Y),
                random.Value
            )
        );
    }

    internal override void AddQuads(QuadList quads)
    {
        var (scale, anchor, cell) = (Scale, Follow ? Position : default, ParticleAtlas.Cell(Shape));
        var (right, up, forward) = Flat ? (Right, Forward, -Up) : (quads.View.Right, quads.View.Up, quads.View.Forward);
        foreach (var particle in alive)
        {
            var seconds = time - particle.Born;
            var age = seconds / particle.Life;
            if (age >= 1)
                continue;
            var (centre, velocity) = particle.After(seconds, Gravity * scale, Drag, Wander * scale);
            var half = particle.Size * SizeAt(age) * scale / 2;
            var (across, along) = (right, up * Tall * half);
            if (Stretch > 0 && velocity - forward * Vector3.Dot(velocity, forward) is var seen && seen != default)
                (across, along) = (
                    Vector3.Cross(seen, forward).Normalized(),
                    seen.Normalized() * half + seen * Stretch / 2
                );
            else if (Spin > 0)
            {
                var (sin, cos) = MathF.SinCos(
                    particle.Seed * 97 + float.DegreesToRadians(Spin) * (particle.Seed * 2 - 1) * seconds
                );
                (across, along) = (right * cos + up * sin, (up * cos - right * sin) * Tall * half);
            }
            if (Shape == ParticleShape.Wings)
                across *= 0.6f + 0.4f * MathF.Sin(seconds * WingBeat + particle.Seed * 97);
            quads.Add(
                centre + anchor,
                across * half,
                along,
                cell,
                quads.Paint(ColorOf(particle, age), Glow, lit: Glow <= 0)
            );
        }
    }

    private Vector4 ColorOf(in Particle particle, float age)
    {
        var color = ColorAt(age);
        if (Tints.Count > 0)
            color *= Tints[(int)(particle.Seed * 1009) % Tints.Count].ToVector();
        color.W *= Maths.Clamp01(Fade.X > 0 ? age / Fade.X : 1) * Maths.Clamp01(Fade.Y > 0 ? (1 - age) / Fade.Y : 1);
        if (Twinkle > 0)
            color.W *= 1 - Twinkle * (0.5f + 0.5f * MathF.Sin(time * (3 + 4 * particle.Seed) + particle.Seed * 61));
        return color;
    }

    private float SizeAt(float age) => Sizes.Count == 0 ? 1 : Splines.Ramp(Sizes, age, float.Lerp);
}
