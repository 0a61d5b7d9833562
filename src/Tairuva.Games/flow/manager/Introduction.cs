/*
 * Plays a timed opening on the manager's routines. Play sets the pace with its own waits, while
 * the walk, the shake, the title and the camera descent run beside it as separate routines. The
 * main camera is off from the start until the last step, which also activates the conversation
 * panel. With a title the waits add up to 3 + 1 + 3 + 10 = 17 seconds, without one to 14.
 */
namespace Tairuva;

/// <summary>A scene's optional introduction: the hero stumbles in, the place is named and a camera comes down.</summary>
internal static class Introduction
{
    private const int HeroSteps = 10;
    private const float WalkSeconds = 3;
    private const float ShakeSeconds = 1;
    private const float TitleSeconds = 3;
    private const float InterfaceSeconds = 7;
    private const float DescentSeconds = 10;
    private const int CameraSteps = 70;
    private const float CameraStepSeconds = 0.1f;
    private const float CameraStep = 3;

    public static IEnumerable<Wait> Play(GameManager manager)
    {
        // Kept in a local because it has to be switched on again after the waits; by then it may
        // be gone, hence the Live check there.
        var camera = Camera.Main;
        camera?.Enabled = false;
        if (Player.instance is { } walker)
            manager.Run(walker.CharacterMovement("left", HeroSteps));
        yield return Wait.Seconds(WalkSeconds);

        if (Player.instance is { } shaken)
            manager.Run(shaken.ShakePlayer());
        yield return Wait.Seconds(ShakeSeconds);

        manager.Run(TairuvaConversation.AnimateFrase());
        if (manager.SceneInformation is { } title)
        {
            UIInterface.ShowObjectAPeriodOfTime(title, TitleSeconds);
            yield return Wait.Seconds(TitleSeconds);
            manager.Run(UIInterface.showAndHideObject(title, TitleSeconds));
        }

        if (Scene.Find("CanvasGUIContainer") is { } canvas)
            manager.Run(UIInterface.hideAndShowObject(canvas, InterfaceSeconds));
        manager.Run(MoveCamera(manager, "down"));
        // The descent takes 70 steps of 0.1 seconds, about 7 seconds, so it ends before this wait
        // does.
        yield return Wait.Seconds(DescentSeconds);

        camera.Live()?.Enabled = true;
        ConversationPanel.ActivePanel(true);
        manager.Run(TairuvaConversation.AnimateFrase());
    }

    public static IEnumerable<Wait> MoveCamera(GameManager manager, string direction)
    {
        for (var step = 0; step < CameraSteps; step++)
        {
            // The camera is looked up at each step, so losing it midway only stops the movement. A
            // full descent lowers it by 70 * 3 = 210. Other directions wait just as long without
            // moving anything.
            if (direction == "down" && manager.CameraAux.Live() is { } camera)
                camera.Position -= Axes.Up * CameraStep;
            yield return Wait.Seconds(CameraStepSeconds);
        }
    }
}
