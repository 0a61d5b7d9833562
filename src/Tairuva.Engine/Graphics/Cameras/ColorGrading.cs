namespace Tairuva.Engine;

/// <summary>Gives the world's picture the look of a profile, and eases from one profile to the next.</summary>
[Shorthand(nameof(Profile))]
public sealed class ColorGrading : Component
{
    private const float EasingRate = 3;

    public ColorProfile? Profile;

    internal Matrix4x4 Shown { get; private set; } = Matrix4x4.Identity;

    private Matrix4x4 Wanted => Profile?.ToMatrix() ?? Matrix4x4.Identity;

    protected internal override void OnEnable()
    {
        Shown = Wanted;
        Stage.Current.Gradings.Add(this);
    }

    protected internal override void OnDisable() => Stage.Current.Gradings.Remove(this);

    protected internal override void OnAfterFrame() =>
        Shown = Matrix4x4.Lerp(Shown, Wanted, Maths.Clamp01(EasingRate * Clock.RealDelta));
}
