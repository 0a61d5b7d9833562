namespace Tairuva;

/// <summary>A spot where something grows again after it has been used up, so that the hero never runs out.</summary>
public sealed class Regrowth : Component
{
    public required Template Crop;
    public float Seconds = 3;

    protected override void OnFirstFrame() => Run(Regrow());

    private IEnumerable<Wait> Regrow()
    {
        while (true)
        {
            var crop = Spawn(Crop, Position);
            yield return Wait.Until(() => crop.Live() is null);
            yield return Wait.Seconds(Seconds);
        }
    }
}
