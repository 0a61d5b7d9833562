/// <summary>A bomb's blast, which grows for half a second.</summary>
public sealed class ImpactWave : Component
{
    private const float GrowthSeconds = 0.5f;
    private const float UnitsPerSecond = 10;
    private const float LingerSeconds = 0.2f;

    protected override void OnFirstFrame() => Run(Grow());

    private IEnumerable<Wait> Grow()
    {
        var flat = Get<BoxCollider2D>();
        var round = Get<SphereCollider>();
        for (var time = 0f; time < GrowthSeconds; time += Clock.Delta)
        {
            // Scaled by frame time, so the box gains about 10 × 0.5 = 5 units per side at any
            // frame rate.
            var growth = Clock.Delta * UnitsPerSecond;
            if (flat is not null)
            {
                flat.Size += new Vector2(growth);
                flat.Thickness += growth;
            }
            // A radius is half a width, so half the growth keeps the sphere widening in step with
            // the box.
            if (round is not null)
                round.Radius += growth / 2;
            yield return Wait.Frame;
        }
        // The grown blast stays for another 0.2 seconds, about 0.7 in all.
        Owner.Destroy(LingerSeconds);
    }
}
