/*
 * Subscribes to both sliders once for each heart row, so that moving either slider redraws both
 * rows and the plain bars. The redraw gathers the hearts into two shared lists and then lights
 * them by the slider values. The number labels are handled apart from this, by a check in each
 * frame.
 */
using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>A preview of the life displays, in which two sliders drive two rows of hearts and two plain bars.</summary>
public sealed class UIController : Component
{
    private const float FullValue = 10;

    public Slider? mainSlider;
    public Slider? secondSlider;
    public Label? CurrentValeu;
    public Label? CurrentSecondBarValeu;
    public SceneObject? LifeBar;
    public SceneObject? LifeBar2;
    public Image? StandandLifeBar;
    public Image? StandandLifeBar2;
    public readonly List<AlphaGroup> LifeSlots = [];
    public readonly List<AlphaGroup> LifeSlots2 = [];

    private (float Main, float Second)? written;

    private float Main => mainSlider?.Value ?? 0;
    private float Second => secondSlider?.Value ?? 0;

    public void ConfigLifeBar(SceneObject? lifeBar)
    {
        mainSlider?.Changed += _ => UpdateLifeBar(lifeBar);
        secondSlider?.Changed += _ => UpdateLifeBar(lifeBar);
        UpdateLifeBar(lifeBar);
    }

    public void SetupLife(SceneObject? lifeBar)
    {
        // Both rows share these lists, so the hearts must be collected for the given row before
        // they are lit.
        HeartRow.Collect(lifeBar, HeartRow.Piece, LifeSlots);
        HeartRow.Collect(lifeBar, "HeartFull", LifeSlots2);
    }

    public void UpdateLifeBar(SceneObject? lifeBar)
    {
        SetupLife(lifeBar);
        HeartRow.Light(LifeSlots, Main);
        // Above 10 the second hearts keep their last state, while the plain bars are still
        // written: 5 fills them to 0.5.
        if (Second <= FullValue)
            HeartRow.Light(LifeSlots2, Second);
        StandandLifeBar?.Fill = Second / FullValue;
        StandandLifeBar2?.Fill = Second / FullValue;
    }

    protected override void OnFirstFrame()
    {
        ConfigLifeBar(LifeBar);
        ConfigLifeBar(LifeBar2);
    }

    protected override void OnFrame()
    {
        // Nothing is written at first, so the first frame always fills the labels; later frames
        // only do so after a change.
        if (written == (Main, Second))
            return;
        written = (Main, Second);
        CurrentValeu.Show(FormattableString.Invariant($"{Main}"));
        CurrentSecondBarValeu.Show(FormattableString.Invariant($"{Second}"));
    }
}
