/*
 * Builds a separate tree of objects for the open list: a canvas, a backdrop button that closes it,
 * and a column with one button for each option. It keeps no state; the drop-down holds the
 * returned root and destroys it in Close. Clicks go back to the drop-down through Close or Choose.
 */
namespace Tairuva.Engine;

/// <summary>Builds the open list of a drop-down: a menu of buttons on a canvas above all others.</summary>
internal static class DropdownList
{
    private const int Order = 10_000;
    private const float Padding = 6;
    private const float EntryHeightInLetters = 1.8f;
    private static readonly Color Dark = new(0.16f, 0.11f, 0.08f);
    private static readonly Color Pale = new(1, 0.97f, 0.9f);

    public static SceneObject Open(Dropdown dropdown, Label caption, Rect onScreen)
    {
        var root = new SceneObject("DropdownList");
        var canvas = root.Add<Canvas>();
        canvas.Order = Order;
        canvas.FocusColor = dropdown.GetInParent<Canvas>()?.FocusColor ?? canvas.FocusColor;
        var panel = root.Add<FocusPanel>();
        var backdrop = new SceneObject("Outside", root);
        // Escape or the pad's East button works the backdrop too, while the arrows pass it by.
        var outside = backdrop.Add<Button>();
        (outside.Navigable, outside.Swell, outside.Key, outside.Pad) = (false, 0, Key.Escape, PadButton.East);
        outside.Clicked += dropdown.Close;

        // Letters of size 20 give entries 36 high, so five options need 5 * 36 + 2 * 6 = 192.
        var height = caption.FontSize * EntryHeightInLetters;
        var list = Sheet(root, onScreen, dropdown.Options.Count * height + 2 * Padding);
        var ground = list.Add<Image>();
        // Green above one half counts as light text, which gets the dark ground.
        ground.Color = dropdown.ListColor ?? (caption.Color.G > 0.5f ? Dark : Pale);
        (ground.Round, ground.Shadow, ground.Border, ground.BorderColor) = (
            10,
            10,
            2,
            dropdown.HighlightColor with
            {
                A = 1,
            }
        );
        for (var i = 0; i < dropdown.Options.Count; i++)
        {
            var entry = Entry(list, dropdown, caption, i, height);
            if (i == dropdown.Value)
                panel.First = entry;
        }
        return root;
    }

    /// <summary>Hangs below the drop-down, pushed up where the window ends.</summary>
    private static SceneObject Sheet(SceneObject root, Rect under, float height)
    {
        // The box comes in pixels but the canvas measures in its own units, hence the divisions by
        // ScreenScale.
        var list = Child(root, "List", new Vector2(under.Width / Canvas.ScreenScale, height));
        var rect = list.Get<UiRect>()!;
        rect.Anchor = Anchor.BottomLeft;
        // Y grows upwards and gives the list's lower edge. With a height of 192, a drop-down at
        // 300 puts it at 102; one at 100 would give -98, so it stays at 6.
        rect.Offset = new Vector2(
            under.X / Canvas.ScreenScale,
            Math.Max(Padding, under.Y / Canvas.ScreenScale - height - Padding)
        );
        var column = list.Add<Column>();
        (column.Padding, column.Stretch) = (new Edges(Padding), true);
        return list;
    }

    private static SceneObject Entry(SceneObject list, Dropdown dropdown, Label caption, int index, float height)
    {
        // The width is 0 because the column is set to stretch its entries. Dropdown.List promises
        // callers these names.
        var entry = Child(list, $"Option{index}", new Vector2(0, height));
        var ground = entry.Add<Image>();
        ground.Round = 6;
        // Reads the list's colour, so Open must set that before it adds entries.
        ground.Color = index == dropdown.Value ? dropdown.HighlightColor : list.Get<Image>()!.Color;
        var label = entry.Add<Label>();
        (label.FontSize, label.Color, label.Bold) = (caption.FontSize, caption.Color, caption.Bold);
        (label.Align, label.Margin, label.Wrap) = (Anchor.Left, new Edges(12, 0, 12, 0), false);
        dropdown.Write(label, index);
        var button = entry.Add<Button>();
        (button.Round, button.Swell) = (4, 0.015f);
        // Choose closes the list, this button included, before it changes the value.
        button.Clicked += () => dropdown.Choose(index);
        return entry;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector2 size)
    {
        var child = new SceneObject(name, parent);
        child.Add<UiRect>().Size = size;
        return child;
    }
}
