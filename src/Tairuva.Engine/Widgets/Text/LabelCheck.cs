namespace Tairuva.Engine;

/// <summary>Tries a label's text in its box, in every locale, on the smallest canvas that a window can give.</summary>
internal static class LabelCheck
{
    public static void Run(Label label, ContentCheck check)
    {
        if (label.Key is not { } key)
        {
            Try(label, label.Text, check);
            return;
        }
        check.TextKey(key);
        foreach (var path in check.Pack.List(LocaleTable.Folder))
            if (check.Pack.Load<LocaleTable>(path).Texts.TryGetValue(key, out var text))
                Try(label, text, check);
        label.Key = key;
    }

    /// <summary>Also for a text that code will put into the label.</summary>
    public static void Try(Label label, string text, ContentCheck check)
    {
        label.Text = text;
        if (text.Length == 0)
            return;
        var size = LayOut(label.Owner).Size;
        var block = label.LaidOut(size);
        foreach (var letter in block.Letters)
            if (letter.Glyph.IsMissing)
                check.Fault($"the font has no '{letter.Character}'");
        if (block.Overflows && HasKnownSize(label.Owner))
            check.Fault($"'{text.ReplaceLineEndings(" ")}' overflows {label.Owner.Path} ({size.X:0} × {size.Y:0})");
    }

    /// <summary>A template that stretches into a parent can't be judged alone.</summary>
    private static bool HasKnownSize(SceneObject item) =>
        item.GetInParent<Canvas>() is not null
        || item.Root.Get<UiRect>() is { Span: null, Anchor: < Anchor.Fill, Wanted: { X: > 0, Y: > 0 } };

    /// <summary>The box that an object would have if it and its parents were switched on.</summary>
    private static Rect LayOut(SceneObject item)
    {
        var wasActive = item.IsActiveSelf;
        item.IsActiveSelf = true;
        if (item.Parent is { } parent)
        {
            var around = LayOut(parent);
            if (parent.Get<UiLayout>() is { } layout && item.Get<UiRect>() is { Free: false })
                layout.Arrange(around);
            else
                item.Get<UiRect>()?.PlaceIn(around);
        }
        item.IsActiveSelf = wasActive;
        return Boxes.Of(item);
    }
}
