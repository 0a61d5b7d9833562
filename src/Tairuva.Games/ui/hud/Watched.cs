namespace Tairuva;

/// <summary>Someone the player must be able to see: a corner panel of the interface thins while they stand under it.</summary>
public sealed class Watched : Component
{
    private static readonly PerWorld<List<Watched>> Known = new(() => []);

    /// <summary>The figure's size in the world, from its feet up.</summary>
    public float Height = 2;
    public float Width = 1;

    protected override void OnEnable() => Known.Value.Add(this);

    protected override void OnDisable() => Known.Value.Remove(this);

    // A figure barely grazed by a panel's edge, an elbow or a hat brim, is not hidden by it.
    private const float HiddenShare = 0.2f;

    // The figure's box is looked at in this many points across and as many up.
    private const int Samples = 5;

    /// <summary>Whether any of them is drawn with a fair share of its figure under the given pieces of the screen.</summary>
    public static bool AnyUnder(List<Rect> pieces)
    {
        if (pieces.Count == 0 || Camera.Main is not { } camera)
            return false;
        foreach (var one in Known.Value)
            if (one.ScreenBox(camera) is { } seen && HiddenPart(seen, pieces) > HiddenShare)
                return true;
        return false;
    }

    // The pieces may overlap one another, so their shares are not added up: the box is sampled instead.
    private static float HiddenPart(Rect seen, List<Rect> pieces)
    {
        var hidden = 0;
        for (var i = 0; i < Samples; i++)
        for (var j = 0; j < Samples; j++)
        {
            var point = seen.Min + seen.Size * new Vector2(i + 0.5f, j + 0.5f) / Samples;
            foreach (var piece in pieces)
                if (piece.Contains(point))
                {
                    hidden++;
                    break;
                }
        }
        return hidden / (float)(Samples * Samples);
    }

    /// <summary>Where the figure is drawn, in pixels; null behind the camera.</summary>
    public Rect? ScreenBox(Camera camera)
    {
        var feet = camera.WorldToScreen(Position);
        var head = camera.WorldToScreen(Position + Axes.Up * Height);
        if (feet.Z <= 0 || head.Z <= 0)
            return null;
        var half = new Vector2(Width / 2 * camera.PixelsPerUnitAt(Position), 0);
        var low = Vector2.Min(feet.XY(), head.XY()) - half;
        var high = Vector2.Max(feet.XY(), head.XY()) + half;
        return new Rect(low, high - low);
    }
}
