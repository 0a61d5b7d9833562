/*
 * Fades run as routines that step a panel's alpha in real time: a full fade in takes half a
 * second, a full fade out two. Each one registers a fresh token for its panel in the table, and a
 * newer fade or StopFade replaces or removes it.
 */
using System.Runtime.CompilerServices;

namespace Tairuva;

/// <summary>The adventure's panels fade in quickly and out slowly. A new fade of a panel ends the earlier one.</summary>
public sealed class GradualFades(InterfaceBase ui) : PanelSequences(ui)
{
    private const float InRate = 2;
    private const float OutRate = 0.5f;

    private readonly ConditionalWeakTable<AlphaGroup, object> latest = [];

    protected override bool Lingers => true;

    public override IEnumerable<Wait> FadeIn(SceneObject? go) => Fade(go, 1, InRate);

    public override IEnumerable<Wait> FadeOut(SceneObject? go) => Fade(go, 0, OutRate);

    protected override void StopFade(SceneObject go)
    {
        if (go.Get<AlphaGroup>() is { } group)
            latest.Remove(group);
    }

    private IEnumerable<Wait> Fade(SceneObject? go, float target, float rate)
    {
        if (go?.Get<AlphaGroup>() is { } group)
        {
            var fade = new object();
            latest.AddOrUpdate(group, fade);
            while (group.Alpha != target)
            {
                group.Alpha = Maths.MoveTowards(group.Alpha, target, rate * Clock.RealDelta);
                yield return Wait.Frame;
                // A fade that has lost its token stops here, before it can touch Interactable or
                // ResumeOnFade, which belong to the newer one.
                if (!latest.TryGetValue(group, out var current) || current != fade)
                    yield break;
            }
            group.Interactable = target > 0;
            if (target == 0)
                Controller.ResumeOnFade = false;
        }
        yield return Wait.Frame;
    }
}
