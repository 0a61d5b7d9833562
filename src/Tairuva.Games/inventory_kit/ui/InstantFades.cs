/*
 * Sets a panel's alpha group in a single step, then waits one frame so that it still runs as a
 * sequence.
 */
using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>The kit's panels appear and vanish in one step.</summary>
public sealed class InstantFades(InterfaceBase ui) : PanelSequences(ui)
{
    protected override bool Lingers => false;

    public override IEnumerable<Wait> FadeIn(SceneObject? go) => Jump(go, visible: true);

    public override IEnumerable<Wait> FadeOut(SceneObject? go) => Jump(go, visible: false);

    private IEnumerable<Wait> Jump(SceneObject? go, bool visible)
    {
        if (go?.Get<AlphaGroup>() is { } group)
        {
            group.Alpha = visible ? 1 : 0;
            group.BlocksPointer = group.Interactable = visible;
            // Fading in leaves the flag as it was; fading out clears it.
            Controller.ResumeOnFade &= visible;
        }
        yield return Wait.Frame;
    }
}
