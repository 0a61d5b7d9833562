namespace Tairuva.Engine;

/// <summary>Shows one of several options in its label, and all of them in a list when clicked.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private const float ArrowSize = 28;

    public List<string> Options = [];

    /// <summary>The options are text keys.</summary>
    public bool Translated;

    /// <summary>The list's ground; by default dark under light text and pale under dark text.</summary>
    public Color? ListColor;
    public Color HighlightColor = new(0.95f, 0.72f, 0.25f, 0.45f);

    /// <summary>The open list, whose descendants "Option0", "Option1" and so on are its entries.</summary>
    public SceneObject? List => list.Live();

    private SceneObject? list;

    private Label? Caption => field ??= GetInChildren<Label>(true);

    public void Close()
    {
        List?.SetActive(false);
        List?.Destroy();
        list = null;
    }

    protected internal override void OnEnable() => ShowChoice();

    protected internal override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowChoice();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && Options.Count > 0 && Caption is { } caption && Ui.ScreenBox(Owner) is { } box)
            list = List ?? DropdownList.Open(this, caption, box);
    }

    protected internal override void Check(ContentCheck check)
    {
        if (Caption is null)
            check.Fault("a drop-down needs a label");
        else
            for (var i = 0; i < Options.Count; i++)
            {
                Write(Caption, i);
                LabelCheck.Run(Caption, check);
            }
    }

    internal void Choose(int index)
    {
        Close();
        Change(index);
    }

    internal void Write(Label label, int index)
    {
        if (Translated)
            label.Key = Options[index];
        else
            label.Text = Options[index];
    }

    internal override void Paint(UiBrush brush, Rect box)
    {
        var middle = box.At(new(1, 0.5f)) - new Vector2(ArrowSize * 0.75f, 0);
        brush.Picture(Marks.Arrow, Boxes.Around(middle, new Vector2(ArrowSize)), Caption?.Color ?? Color.White);
    }

    private void ShowChoice()
    {
        if (Caption is { } caption && Value >= 0 && Value < Options.Count)
            Write(caption, Value);
    }
}
