// A dream of office work: every line has to be earned by clicking shapes onto a slide.
public sealed partial class AlarmStoryHooks
{
    private const int FewestClicks = 2;
    private const int MostClicks = 7;
    /// <summary>
    /// Clicks 0, 3 and 6 of a line take an unused picture while any are left; the clicks between
    /// them repeat a random one.
    /// </summary>
    private const int ClicksToAFreshShape = 3;

    public Image work_ppCursor = null!;
    public Image work_ppTemplate = null!;
    public Picture[] work_ppImages = [];

    /// <summary>
    /// For each line of the story, waits for 2 to 7 clicks, drops a shape at each, and only then
    /// shows the line.
    /// </summary>
    private IEnumerable<Wait> work_Enter()
    {
        Run(SnoozeFadeOut(SwellSeconds, 1, 0));
        ShowWorkCursor(true);
        yield return Wait.Frame;

        var unused = new Stack<Picture>(work_ppImages);
        List<SceneObject> shapes = [];
        // The closing null adds one more round of clicks after the last text, before the alarm
        // goes off.
        List<TaleText?> lines = [.. story.Text, null];
        foreach (var line in lines)
        {
            var clicks = Rng.Range(FewestClicks, MostClicks + 1);
            for (var click = 0; click < clicks; click++)
            {
                // The wait before each test keeps one click from counting for two shapes within
                // the same frame.
                yield return Wait.Frame;
                while (!uiTextPlayer.WasClicked())
                    yield return Wait.Frame;
                var isFresh = click % ClicksToAFreshShape == 0 && unused.Count > 0;
                shapes.Add(PlaceShape(isFresh ? unused.Pop() : work_ppImages[Rng.Range(0, work_ppImages.Length)]));
            }
            uiTextPlayer.DisplayOutput(line);
        }

        SoundAlarm();
        yield return Wait.Seconds(CutSeconds);
        foreach (var shape in shapes)
            shape.Destroy();
        story.Advance(Continue);
    }

    private void work_Update() => work_ppCursor.Position = Input.Pointer.WithZ(0);

    /// <summary>
    /// This is no iterator, so the cursor is hidden at the call itself, not when the returned fade
    /// takes its first step.
    /// </summary>
    private IEnumerable<Wait> work_Exit()
    {
        ShowWorkCursor(false);
        return SnoozeFadeOut(CutSeconds, 0, 0);
    }

    private void ShowWorkCursor(bool shown)
    {
        uiTextPlayer.AutoDisplay = !shown;
        work_ppCursor.Owner.SetActive(shown);
        Input.PointerVisible = !shown;
    }

    private SceneObject PlaceShape(Picture picture)
    {
        var shape = work_ppTemplate.Owner.Copy();
        shape.SetParent(work_ppTemplate.Owner.Parent, keepWorld: false);
        shape.SetActive(true);
        // Placed after the parent is set, so that joining the parent can't move the shape away
        // from the pointer.
        shape.Position = Input.Pointer.WithZ(0);
        shape.Get<Image>()?.Picture = picture;
        return shape;
    }
}
