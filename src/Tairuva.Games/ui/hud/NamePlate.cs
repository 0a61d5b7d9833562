namespace Tairuva;

/// <summary>The name hung over someone's head, which fades while it lies over the hero on the screen.</summary>
public sealed class NamePlate : Component
{
    private const float FadedAlpha = 0.2f;
    private const float FadeRate = 8;

    // The hero's figure on the screen, from his feet up, and how far round the middle of the name it is looked for.
    private const float HeroHeight = 1.9f;
    private const float HeroHalfWidth = 0.45f;
    private const float NameHalfWidth = 0.6f;
    private const float NameHalfHeight = 0.3f;

    private AlphaGroup? group;

    protected override void OnCreate() => group = Get<AlphaGroup>();

    protected override void OnAfterFrame()
    {
        if (group is null)
            return;
        var wanted = CoversHero() ? FadedAlpha : 1;
        group.Alpha += (wanted - group.Alpha) * Maths.Clamp01(Clock.RealDelta * FadeRate);
    }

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
