/*
 * Moves the black picture's alpha towards 0 or 1 frame by frame, with SetBlack and SetClear
 * finishing what the steps only come near to.
 */
namespace Tairuva;

/// <summary>The black picture over the whole screen at doors and between scenes.</summary>
public sealed class ScreenFade(InterfaceBase ui)
{
    public const float DoorDarkness = 0.68f;
    public const float PortalDarkness = 0.98f;
    private const float AlmostClear = 0.02f;

    /// <summary>
    /// A missing picture counts as clear, so StepClear returns true and Clear ends without waiting.
    /// </summary>
    private float Alpha => ui.FadeImg?.Color.A ?? 0;

    public void Step(float target) => Paint(Maths.Lerp(Alpha, target, ui.fadeSpeed * Clock.RealDelta));

    public void SetBlack()
    {
        ui.FadeImg?.Enabled = true;
        Paint(1);
    }

    public void SetClear()
    {
        Paint(0);
        ui.FadeImg?.Enabled = false;
    }

    /// <summary>One frame's step towards clear; true once the screen is clear.</summary>
    public bool StepClear()
    {
        Step(0);
        if (Alpha > AlmostClear)
            return false;
        SetClear();
        return true;
    }

    public IEnumerable<Wait> Darken(float snapAt)
    {
        if (ui.FadeImg is null)
            yield break;
        ui.FadeImg.Enabled = true;
        // Each step covers a share of what is left. From clear at fadeSpeed 1, 0.68 takes about
        // 1.1 seconds and 0.98 about 3.9.
        for (Step(1); Alpha < snapAt; Step(1))
            yield return Wait.Frame;
        SetBlack();
    }

    public IEnumerable<Wait> Clear()
    {
        while (!StepClear())
            yield return Wait.Frame;
    }

    private void Paint(float alpha) => ui.FadeImg?.Color = new(0, 0, 0, alpha);
}
