using Tairuva;

/// <summary>An arrow: in flight it draws a trail, and on no object it counts as one in the quiver.</summary>
public sealed class Arrow : Component
{
    private const float TrailAfterSeconds = 0.5f;

    protected override void OnFirstFrame() => Run(ShowTrail());

    private IEnumerable<Wait> ShowTrail()
    {
        yield return Wait.Seconds(TrailAfterSeconds);
        Owner.GetInChildren<Trail>()?.Enabled = true;
    }
}
