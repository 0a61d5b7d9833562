namespace BlackSmith;

/// <summary>Shows how a site's work stands: its bar while workers are sent or it grows, chips while they strike, a sprout's size.</summary>
public sealed class SiteLooks : Component
{
    private const float SmallestSprout = 0.45f;
    private const float GrowthRate = 3;

    public SceneObject? Bar;
    public Particles? Chips;
    public SceneObject? Sprout;

    private ItemCollectionBase site = null!;
    private float lastShare = 1;

    protected override void OnCreate() => site = Get<ItemCollectionBase>()!;

    protected override void OnAfterFrame()
    {
        var share = site.CollectedShare;
        Bar?.SetActive(site is GrowingSite { Started: true } || site.workerList.Count > 0);
        if (share < lastShare)
            Chips?.Play();
        lastShare = share;
        Sprout?.LocalScale = Maths.Lerp(
            Sprout.LocalScale,
            new(Maths.Lerp(SmallestSprout, 1, share)),
            GrowthRate * Clock.Delta
        );
    }
}
