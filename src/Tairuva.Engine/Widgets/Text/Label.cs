namespace Tairuva.Engine;

/// <summary>A text in its object's box, given outright or by a key that follows the locale.</summary>
[Shorthand(nameof(Text))]
public sealed class Label : Component
{
    private const float DefaultShrink = 0.7f;

    public float FontSize = 22;

    /// <summary>The smallest size it shrinks to in order to fit; 0 for 70 % of the font size.</summary>
    public float MinFontSize;
    public Color Color = Color.White;
    public bool Bold;
    public Anchor Align;
    public Edges Margin;
    public bool Wrap = true;
    public float LineSpacing = 1.3f;
    public float Outline;
    public Color OutlineColor = new(0.12f, 0.08f, 0.05f);
    public Vector2 Shadow;
    public Color ShadowColor = new(0, 0, 0, 0.5f);
    public TextFit Fit;

    /// <summary>How many letters are drawn; -1 for all. The rest keep their places, so typing doesn't rewrap.</summary>
    public int Reveal = -1;

    private readonly TextBlock block = new();
    private string text = "";
    private string? translatedFor;

    public string? Key
    {
        get;
        set
        {
            if (field != value)
                translatedFor = null;
            field = value;
        }
    }

    public string Text
    {
        get
        {
            if (Key is not null && translatedFor != Translator.Locale)
                (text, translatedFor) = (Translator.Translate(Key), Translator.Locale);
            return text;
        }
        set => (text, Key) = (value ?? "", null);
    }

    /// <summary>The text without its tags.</summary>
    public string ShownText =>
        string.Concat(LaidOut(Boxes.Of(Owner).Size).Letters.ToArray().Select(letter => letter.Character));

    /// <summary>How many letters that is.</summary>
    public int ShownLength => LaidOut(Boxes.Of(Owner).Size).Letters.Length;

    /// <summary>The room that its letters take in its box, as laid out now.</summary>
    public Vector2 TextSize => LaidOut(Boxes.Of(Owner).Size).Size;

    /// <summary>Even at its smallest size the text doesn't fit the box.</summary>
    public bool Overflows => LaidOut(Boxes.Of(Owner).Size).Overflows;

    /// <summary>For content checks: reports a text that code will write here if it wouldn't fit.</summary>
    public void CheckText(string sample, ContentCheck check)
    {
        var (ownText, ownKey) = (text, Key);
        LabelCheck.Try(this, sample, check);
        (text, Key) = (ownText, ownKey);
    }

    protected internal override void Check(ContentCheck check) => LabelCheck.Run(this, check);

    internal Vector2 FittedSize(Vector2 size)
    {
        var needed = LaidOut(size).Size + Margin.Total;
        return new Vector2(
            Fit is TextFit.Width or TextFit.Both ? needed.X : size.X,
            Fit is TextFit.Height or TextFit.Both ? needed.Y : size.Y
        );
    }

    internal TextBlock LaidOut(Vector2 size)
    {
        var room = size - Margin.Total;
        if (Fit is TextFit.Width or TextFit.Both)
            room.X = float.PositiveInfinity;
        if (Fit is TextFit.Height or TextFit.Both)
            room.Y = float.PositiveInfinity;
        var largest = Math.Max(1, FontSize);
        var smallest = MinFontSize > 0 ? MinFontSize : largest * DefaultShrink;
        block.LayOut(new TextRequest(Text, Bold, Wrap, largest, smallest, LineSpacing, room));
        return block;
    }

    internal void Paint(UiBrush brush, Rect box)
    {
        LaidOut(box.Size);
        var room = box.Inset(Margin);
        if (Shadow != Vector2.Zero)
            PaintLetters(brush, new Rect(room.Min + Shadow, room.Size), Outline, ShadowColor);
        if (Outline > 0)
            PaintLetters(brush, room, Outline, OutlineColor);
        PaintLetters(brush, room, 0, null);
    }

    private void PaintLetters(UiBrush brush, Rect room, float outline, Color? backing)
    {
        var align = Align.Point();
        var size = block.FontSize;
        var top = room.Y + (room.Height - block.Size.Y) * align.Y + block.Size.Y;
        var firstBase = top - size * (TextBlock.LineBox + Typeface.CapHeight) / 2;
        var letters = block.Letters;
        foreach (ref readonly var letter in letters[..(Reveal < 0 ? letters.Length : Math.Min(Reveal, letters.Length))])
        {
            if (letter.Glyph.IsBlank)
                continue;
            var left = room.X + (room.Width - block.LineWidth(letter.Line)) * align.X;
            var pen = new Vector2(left + letter.X * size, firstBase - letter.Line * LineSpacing * size);
            var color = backing ?? letter.Color ?? Color with { A = 1 };
            brush.Letter(letter.Glyph, pen, size, outline, color with { A = color.A * Color.A });
        }
    }
}
