/*
 * Turns a stream of random numbers into input for a driven game. Act picks one kind of input by
 * weight and ends with a pause; the soak rules also call Mash, ClickAWidget and Pause directly.
 * Choices are drawn from the one stream passed in, so adding, dropping or reordering a draw
 * changes all that follows for a given seed. Mash and Drag let go of the buttons before they
 * return.
 */
namespace Tairuva.Dev;

/// <summary>Someone who presses, pushes, clicks and drags whatever there is, at any moment.</summary>
public sealed class RandomPlayer(DrivenGame game, RandomStream luck)
{
    private static readonly InputButton[] MoveKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];
    private static readonly InputButton[] MenuKeys =
    [
        Key.Space,
        Key.Enter,
        Key.Escape,
        Key.Tab,
        PadButton.South,
        PadButton.East,
        .. MoveKeys,
    ];
    /// <summary>
    /// Skip(1) leaves out the lowest value of Key and of PadButton, whereas the mouse buttons are
    /// all kept.
    /// </summary>
    private static readonly InputButton[] AllButtons =
    [
        .. Enum.GetValues<Key>().Skip(1).Select(key => (InputButton)key),
        .. Enum.GetValues<PadButton>().Skip(1).Select(button => (InputButton)button),
        .. Enum.GetValues<MouseButton>().Select(button => (InputButton)button),
    ];
    private static readonly Cell[] WindowSizes =
    [
        new(1280, 720),
        new(1280, 720),
        new(640, 360),
        new(1024, 768),
        new(2560, 1080),
    ];

    public DrivenGame Game => game;
    public RandomStream Luck => luck;

    /// <summary>
    /// Reaches 2% past each edge, about -26 to 1306 across a width of 1280, so that the pointer
    /// also lands outside the window. Each read draws a new point.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(luck.Range(-0.02f, 1.02f), luck.Range(-0.02f, 1.02f)) * Screen.Size;

    /// <summary>Does one thing, for a second or so.</summary>
    public void Act()
    {
        // The arms are tested in order, so a share is the gap to the bound before: 38% click a
        // widget, 10% a thing, 7% any point, 1% resize the window, and the last 10% just wait.
        switch (luck.Range(0, 100))
        {
            case < 38:
                ClickAWidget();
                break;
            case < 48:
                Click(PointOfAThing());
                break;
            case < 55:
                Click(AnyPoint);
                break;
            case < 62:
                Drag(
                    luck.Value < 0.5f ? PointOfAThing() : PointOf(AnyWidget()),
                    luck.Value < 0.5f ? PointOfAThing() : AnyPoint
                );
                break;
            case < 72:
                Mash(MenuKeys, luck.Range(2, 40));
                break;
            case < 80:
                Mash(AllButtons, luck.Range(2, 60));
                break;
            case < 86:
                game.Devices.LeftStick = luck.InUnitCircle;
                Mash(MoveKeys, luck.Range(10, 90));
                break;
            case < 89:
                game.Devices.TurnWheel(luck.Range(-5, 6));
                break;
            case < 90:
                Screen.State.Size = luck.Pick(WindowSizes);
                break;
            default:
                game.RunFrames(luck.Range(20, 150));
                break;
        }
        Pause();
    }

    /// <summary>Presses and releases buttons in any order and overlap, and leaves none held.</summary>
    public void Mash(InputButton[] buttons, int frames)
    {
        // Drawn once per call, it sets the style of the whole burst: near 0.05 a button stays down
        // for many frames, near 0.9 buttons change on almost every one.
        var haste = luck.Range(0.05f, 0.9f);
        var held = new List<InputButton>();
        for (var i = 0; i < frames; i++)
        {
            if (held.Count > 0 && luck.Value < haste)
            {
                var index = luck.Range(0, held.Count);
                game.Release(held[index]);
                held.RemoveAt(index);
            }
            // The first frame always presses something, so even a slow, short burst is not empty.
            if (i == 0 || luck.Value < haste)
            {
                held.Add(luck.Pick(buttons));
                game.Hold(held[^1]);
            }
            game.RunFrames();
        }
        game.Devices.ReleaseAll();
    }

    /// <summary>Clicks one of the widgets within reach that pass a test; false when there is none.</summary>
    public bool ClickAWidget(Func<SceneObject, bool>? wanted = null)
    {
        if (AnyWidget(wanted) is not { } widget)
            return false;
        Click(PointOf(widget));
        return true;
    }

    /// <summary>Starts the program again if it was told to quit.</summary>
    public void ComeBackAfterQuitting()
    {
        if (Device.QuitRequested)
            game.Restart();
    }

    /// <summary>Mostly a moment, often no time at all.</summary>
    public void Pause() => game.RunFrames(luck.Value < 0.3f ? 1 : luck.Range(2, 30));

    private SceneObject? AnyWidget(Func<SceneObject, bool>? wanted = null)
    {
        var widgets = Scene
            .FindAll<Control>()
            .Concat<Component>(Scene.FindAll<PointerTrigger>())
            .Select(widget => widget.Owner)
            .ToList();
        // Draws without putting back, so the loop ends after at most one test per entry, and
        // CanClick is asked only until a widget passes. With no test given, the comparison with
        // false lets each one through.
        while (widgets.Count > 0)
        {
            var index = luck.Range(0, widgets.Count);
            if (wanted?.Invoke(widgets[index]) != false && game.CanClick(widgets[index]))
                return widgets[index];
            widgets.RemoveAt(index);
        }
        return null;
    }

    /// <summary>
    /// Expects a widget that AnyWidget has just found clickable, since it relies on there being a
    /// screen box.
    /// </summary>
    private Vector2 PointOf(SceneObject? widget) => widget is null ? AnyPoint : Ui.ScreenBox(widget)!.Value.Center;

    private Vector2 PointOfAThing()
    {
        if (Camera.Main is not { } camera)
            return AnyPoint;
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        var points = Scene
            .FindAll<ColliderBase>()
            .Select(thing => camera.WorldToScreen(thing.Bounds.Center).XY())
            .Where(window.Contains)
            .ToList();
        return points.Count == 0 ? AnyPoint : luck.Pick(points);
    }

    // Now and then it is a double or a triple click.
    private void Click(Vector2 point)
    {
        game.Click(point);
        // Each further tap has a 15% chance: about 13% of clicks become double, and some 2% triple
        // or more.
        while (luck.Value < 0.15f)
            game.Tap(MouseButton.Left);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Devices.MovePointer(from);
        game.Hold(luck.Value < 0.8f ? MouseButton.Left : MouseButton.Right);
        // Counts up to and including steps, so the last move lands exactly on the end: 4 steps
        // give 0, 0.25, 0.5, 0.75 and 1. A frame runs before each move, so the press is played at
        // the starting point.
        for (int step = 0, steps = luck.Range(2, 40); step <= steps; step++)
        {
            game.RunFrames();
            game.Devices.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        }
        game.Devices.ReleaseAll();
    }
}
