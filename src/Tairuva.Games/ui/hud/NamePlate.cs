namespace Tairuva;

/// <summary>
/// The name hung over someone's head, which fades while it lies over the hero on the screen and steps aside from the
/// corner panels of the interface, so that it is never read half hidden.
/// </summary>
public sealed class NamePlate : Component
{
    private const float FadedAlpha = 0.2f;
    private const float FadeRate = 8;
    private const float SlideRate = 14;

    // The hero's figure on the screen, from his feet up, and how far round the middle of the name it is looked for.
    private const float HeroHeight = 1.9f;
    private const float HeroHalfWidth = 0.45f;
    private const float NameHalfWidth = 0.6f;
    private const float NameHalfHeight = 0.3f;

    // Pixels kept between the letters and a panel, which also takes in the letters' outline.
    private const float Gap = 8;

    private AlphaGroup? group;
    private Canvas? canvas;
    private Label? label;

    protected override void OnCreate() => (group, canvas, label) = (Get<AlphaGroup>(), Get<Canvas>(), Get<Label>());

    protected override void OnAfterFrame()
    {
        if (group is null)
            return;
        var wanted = CoversHero() ? FadedAlpha : 1;
        group.Alpha += (wanted - group.Alpha) * Maths.Clamp01(Clock.RealDelta * FadeRate);
        if (canvas is not null && Camera.Main is { } camera && ScreenBox(camera) is { } name)
            canvas.Nudge += (ClearOfPanels(name) - canvas.Nudge) * Maths.Clamp01(Clock.RealDelta * SlideRate);
    }

    /// <summary>Where the letters would be drawn with no nudge, in pixels; null behind the camera.</summary>
    private Rect? ScreenBox(Camera camera)
    {
        var middle = camera.WorldToScreen(Position);
        if (middle.Z <= 0 || label is null)
            return null;
        var size = label.TextSize * MathF.Abs(Owner.Scale.X) * camera.PixelsPerUnitAt(Position) + new Vector2(2 * Gap);
        return new Rect(middle.XY() - size / 2, size);
    }

    /// <summary>The shortest move that takes a box of the screen out from under every panel and keeps it on the screen.</summary>
    private static Vector2 ClearOfPanels(Rect name)
    {
        // A name whose middle is on the screen is first brought wholly onto it.
        var inside = Vector2.Zero;
        if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(name.Center))
            inside =
                Vector2.Clamp(name.Min, Vector2.Zero, Vector2.Max(Screen.Size - name.Size, Vector2.Zero)) - name.Min;
        if (IsClear(name = new Rect(name.Min + inside, name.Size)))
            return inside;
        // Then each way out from under one panel; when each of those runs under another, a second step out of that.
        var best = Shortest(name, Vector2.Zero, deeper: false) ?? Shortest(name, Vector2.Zero, deeper: true);
        return inside + (best ?? Vector2.Zero);
    }

    private static Vector2? Shortest(Rect name, Vector2 from, bool deeper)
    {
        Vector2? best = null;
        var box = new Rect(name.Min + from, name.Size);
        foreach (var panel in GivesWay.All)
        {
            if (!Overlaps(panel.Box, box))
                continue;
            for (var side = 0; side < 4; side++)
            {
                var way = from + Out(panel.Box, box, side);
                var found =
                    IsClear(new Rect(name.Min + way, name.Size)) ? way
                    : deeper ? Shortest(name, way, deeper: false)
                    : null;
                if (found is { } move && (best is null || move.LengthSquared() < best.Value.LengthSquared()))
                    best = move;
            }
        }
        return best;
    }

    private static Vector2 Out(Rect panel, Rect box, int side) =>
        side switch
        {
            0 => new(panel.X - box.Max.X, 0),
            1 => new(panel.Max.X - box.X, 0),
            2 => new(0, panel.Y - box.Max.Y),
            _ => new(0, panel.Max.Y - box.Y),
        };

    private static bool IsClear(Rect box)
    {
        if (box.X < 0 || box.Y < 0 || box.Max.X > Screen.Width || box.Max.Y > Screen.Height)
            return false;
        foreach (var panel in GivesWay.All)
            if (Overlaps(panel.Box, box))
                return false;
        return true;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    private bool CoversHero()
    {
        if (Camera.Main is not { } camera || Player.instance?.Owner is not { IsActive: true } hero)
            return false;
        var name = camera.WorldToScreen(Position);
        var feet = camera.WorldToScreen(hero.Position);
        var head = camera.WorldToScreen(hero.Position + Axes.Up * HeroHeight);
        if (name.Z <= 0 || feet.Z <= 0)
            return false;
        var namePixels = camera.PixelsPerUnitAt(Position);
        var heroPixels = camera.PixelsPerUnitAt(hero.Position);
        var across = HeroHalfWidth * heroPixels + NameHalfWidth * namePixels;
        var along = NameHalfHeight * namePixels;
        return MathF.Abs(name.X - feet.X) < across
            && name.Y > MathF.Min(feet.Y, head.Y) - along
            && name.Y < MathF.Max(feet.Y, head.Y) + along;
    }
}
