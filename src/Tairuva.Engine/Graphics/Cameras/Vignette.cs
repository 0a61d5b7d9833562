namespace Tairuva.Engine;

/// <summary>Darkens the corners of the picture while it is switched on.</summary>
public sealed class Vignette : Component
{
    /// <summary>How dark the corners get, from 0 to 1.</summary>
    public float Strength = 0.6f;

    protected internal override void OnEnable() => Stage.Current.Vignettes.Add(this);

    protected internal override void OnDisable() => Stage.Current.Vignettes.Remove(this);
}
