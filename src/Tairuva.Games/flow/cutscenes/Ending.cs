/*
 * Watches the THE_END quest each frame and, once it is completed, waits, fades out, ends the
 * playthrough and loads the final scene.
 */
namespace Tairuva;

/// <summary>Leaves for the closing scene once the serpent has fallen.</summary>
public sealed class Ending : Component
{
    private const float VictorySeconds = 5;
    private const float FadeSeconds = 2.5f;

    private bool hasBegun;

    protected override void OnFrame()
    {
        if (hasBegun || Story.instance?.Quest(QuestsNames.THE_END).IsCompleted != true)
            return;
        // OnFrame goes on running during the 7.5 seconds of waiting, and would start Leave again
        // without this.
        hasBegun = true;
        Run(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(VictorySeconds);
        InputController.Hold(FadeSeconds);
        if (UIInterface.instance is { } ui)
            Run(ui.SceneFadeOut());
        yield return Wait.Seconds(FadeSeconds);
        PlayThrough.End();
        Scenes.SceneFinal.Load();
    }
}
