/*
 * Provides the shared navigation of menus whose subclasses only decide what the items are.
 * BuildNavigation is read once, in the first frame, so items added later are not picked up. After
 * that each frame first handles B and then the stick, both acting on the item at currentMenuIndex.
 * Step keeps that index, the interface's selection and the item colours moving together.
 */
namespace Tairuva;

/// <summary>Walks through a menu with the vertical stick and presses the highlighted item with B.</summary>
public abstract class MenuSelector : Component
{
    private const float Threshold = 0.8f;
    private const float RepeatSeconds = 0.5f;

    /// <summary>Select an item as soon as the menu starts.</summary>
    public bool startingPoint;
    public NavigationMode navigationMode;
    public bool circular;

    private List<Component> menuElements = [];
    /// <summary>
    /// Real time, so that the menu still repeats while a pause holds the game clock at zero.
    /// </summary>
    private float lockedUntil;

    /// <summary>How a menu is laid out.</summary>
    public enum NavigationMode
    {
        Vertical,
        Horizontal,
    }

    public int currentMenuIndex { get; private set; }

    /// <summary>The menu's items, in order.</summary>
    protected abstract IEnumerable<Component> BuildNavigation();

    protected override void OnFirstFrame()
    {
        menuElements = [.. BuildNavigation()];
        Log.Info($"runing at {Name}");
        if (startingPoint && menuElements.Count > 0)
            Ui.Selected = (menuElements.Find(item => item.Enabled) ?? menuElements[0]).Owner;
    }

    protected override void OnFrame()
    {
        // Press and Step index the list, and Step divides by its count, so neither may run on an
        // empty menu.
        if (menuElements.Count == 0)
            return;
        // Taking B consumes the press, so a later BButton in the same frame reports false.
        if (InputController.instance?.TakeB() == true)
            Press();
        var stick = Input.RawAxis(Input.Vertical);
        if (stick == 0)
            stick = Input.VirtualAxis(Input.Vertical);
        // Pushing up goes to the previous item. A held stick steps again every half second.
        if (Math.Abs(stick) > Threshold && Clock.RealTime >= lockedUntil)
            Step(stick > 0 ? -1 : 1);
    }

    private void Press()
    {
        if (menuElements[currentMenuIndex].Live() is { } item)
            Ui.Send(item.Owner, PointerAction.Down);
        else
            Log.Info("Evento nao selecionado");
    }

    private void Step(int by)
    {
        lockedUntil = Clock.RealTime + RepeatSeconds;
        Log.Info(by < 0 ? "+1 Switch!" : "-1 Switch!");
        if (menuElements[currentMenuIndex].Live() is { } left)
        {
            Log.Info($"find item menu {left.Name}");
            left.Get<Image>()?.Color = Color.White;
        }
        // Adding the count keeps the remainder from going negative: with 3 items, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2, and stepping on from 2 gives 0.
        currentMenuIndex = (currentMenuIndex + by + menuElements.Count) % menuElements.Count;
        if (menuElements[currentMenuIndex].Live() is not { } item)
            return;
        Ui.Selected = item.Owner;
        item.Get<Image>()?.Color = Color.Green;
    }
}
