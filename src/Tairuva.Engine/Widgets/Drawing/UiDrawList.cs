using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>The whole interface as quads from back to front, for a painter to draw.</summary>
public sealed class UiDrawList
{
    /// <summary>Room for a menu over a busy screen from the start, so that the list never grows in the middle of play.</summary>
    public const int RoomForQuads = 2048;

    private readonly List<UiQuad> quads = new(RoomForQuads);
    private readonly List<Stamp> later = [];
    private readonly UiBrush brush;

    public UiDrawList() => brush = new UiBrush(quads, later);

    /// <summary>Stamps that the last list's widgets may need soon, such as a story's next picture, to be drawn ahead.</summary>
    public ReadOnlySpan<Stamp> Later => CollectionsMarshal.AsSpan(later);

    /// <summary>The current world's quads, valid until the next call.</summary>
    public ReadOnlySpan<UiQuad> Build()
    {
        quads.Clear();
        later.Clear();
        var tree = WidgetSystem.Current.Tree;
        tree.Refresh(forDrawing: true);
        ShownWidget? focused = null;
        foreach (ref readonly var widget in tree.Shown)
        {
            if (focused?.Panel != widget.Panel)
                PaintFocus(ref focused);
            if (widget.Control is { IsFocused: true })
                focused = widget;
            if (widget is { Image: null, Label: null, Control: null } || !brush.Begin(widget))
                continue;
            widget.Image?.Paint(brush, widget.Box, widget.Glow);
            widget.Control?.Paint(brush, widget.Box);
            widget.Label?.Paint(brush, widget.Box);
        }
        PaintFocus(ref focused);
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>The ring waits for the end of its panel, so that no neighbour covers it.</summary>
    private void PaintFocus(ref ShownWidget? focused)
    {
        if (focused is { } widget && brush.Begin(widget))
            widget.Control!.PaintFocus(brush, widget.Box, widget.Canvas.FocusColor);
        focused = null;
    }
}
