/*
 * Each turn of the loop reads the devices, steps the world with what the pacer's wait returns,
 * then draws, so a picture answers input read in its own turn.
 */
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>A game played by a person: devices, a step and a picture, over and over.</summary>
internal sealed class GameLoop(World world, GameWindow window, Tracer? tracer)
{
    private const int MinimisedFrameCap = 20;

    private readonly WindowMode mode = new();
    private readonly MouseReader mouse = new();

    public void Run()
    {
        var pacer = new FramePacer();
        for (var first = true; !window.IsClosing && !Device.QuitRequested; first = false)
        {
            var hidden = Raylib.IsWindowMinimized();
            KeyboardReader.Read(world.Devices);
            mouse.Read(world.Devices);
            GamepadReader.Read(world.Devices);
            // While minimised, the world steps on with the last size it was given.
            if (!hidden)
                Screen.State.Size = window.Size;
            world.Step(pacer.Wait(hidden ? MinimisedFrameCap : Screen.FrameCap));
            // A turn without a picture polls events itself, or the loop would not learn that the
            // window is restored or closed.
            if (hidden)
                Raylib.PollInputEvents();
            else
                window.Draw(world);
            if (first)
                StartUpHeap.Release();
            mode.Follow(Screen.State);
            tracer?.AfterFrame(hidden);
        }
    }
}
