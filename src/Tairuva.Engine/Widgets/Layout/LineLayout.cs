namespace Tairuva.Engine;

/// <summary>What rows and columns share: children one after another along an axis.</summary>
public abstract class LineLayout(int along) : UiLayout
{
    /// <summary>Gives every child the full room across the line.</summary>
    public bool Stretch;

    private int Across => 1 - along;

    private protected override Vector2 Measure(Rect room)
    {
        var size = room.Size;
        size[along] = Gaps(items.Count);
        foreach (var item in items)
        {
            item.Given = new(float.NaN);
            if (Stretch)
                item.Given[Across] = size[Across];
            item.FitContent(room);
            size[along] += item.Wanted[along];
        }
        return size;
    }

    private protected override void Place(Rect room)
    {
        var spare = room.Size[along] - Measure(room)[along];
        var shares = 0f;
        foreach (var item in items)
            shares += item.Grow;

        // Rows run rightwards and columns downwards.
        var align = Align.Point();
        var used = shares > 0 ? 0 : spare * (along == 0 ? align.X : 1 - align.Y);
        foreach (var item in items)
        {
            var size = item.SizeIn(room);
            size[along] = item.Wanted[along] + (shares > 0 ? spare * item.Grow / shares : 0);
            var low = room.Min + (room.Size - size) * align;
            low[along] = along == 0 ? room.X + used : room.Max.Y - used - size.Y;
            item.PlaceAt(new Rect(low, size), this);
            used += size[along] + Gap;
        }
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : LineLayout(0);

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class Column() : LineLayout(1);
