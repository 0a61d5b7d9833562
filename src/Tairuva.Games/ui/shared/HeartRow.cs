/*
 * Builds and lights rows of heart objects. Grow spawns hearts under the life bar and its
 * background, Collect gathers a row's pieces and sets their alpha to 0, and Light then raises the
 * first ones in the caller's list.
 */
namespace Tairuva;

/// <summary>A row of hearts, lit from the left.</summary>
public static class HeartRow
{
    public const string Piece = "HeartPiece";
    private const float HeartScale = 0.5f;

    /// <summary>Lists the pieces of one name in a row, in order, and puts them all out.</summary>
    public static void Collect(SceneObject? row, string name, List<AlphaGroup> pieces)
    {
        pieces.Clear();
        if (row is not null)
            Gather(row, name, pieces);
    }

    public static void Light(List<AlphaGroup> pieces, float life)
    {
        // A part of a heart counts as a whole: life 2.5 lights indexes 0, 1 and 2. Nothing is
        // dimmed here, so falling life shows only after Collect has run again.
        for (var i = 0; i < life && i < pieces.Count; i++)
            pieces[i].Alpha = 1;
    }

    public static void Grow(SceneObject? status, int hearts)
    {
        for (var i = 0; i < hearts; i++)
        {
            Add("Prefabs/UI/Hearth", status?.Child("LifeBar"));
            Add("Prefabs/UI/HearthBg", status?.Child("LifeBarBg"));
        }
    }

    private static void Gather(SceneObject item, string name, List<AlphaGroup> pieces)
    {
        if (item.Name == name && item.Get<AlphaGroup>() is { } piece)
        {
            piece.Alpha = 0;
            pieces.Add(piece);
        }
        // Walks depth first, which sets the order of lighting; an inactive child is skipped with
        // all beneath it.
        foreach (var child in item.Children)
            if (child.IsActiveSelf)
                Gather(child, name, pieces);
    }

    private static void Add(string template, SceneObject? row)
    {
        if (row is null)
            return;
        var heart = Component.Spawn(template);
        heart.SetParent(row, keepWorld: false);
        heart.LocalScale = new(HeartScale);
    }
}
