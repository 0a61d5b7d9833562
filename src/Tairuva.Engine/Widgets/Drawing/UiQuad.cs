namespace Tairuva.Engine;

/// <summary>A corner of a quad: pixels from the bottom left of the screen, and fractions from the top left of the stamp.</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Source);

/// <summary>One quad of the interface. Its colour is premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct UiQuad(Stamp Stamp, UiCorner A, UiCorner B, UiCorner C, UiCorner D, Color Color);
