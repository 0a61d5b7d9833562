namespace Tairuva.Desktop;

/// <summary>There is no screen that the game can draw on.</summary>
public sealed class NoDisplayException(string why) : Exception($"Tairuva needs a display: {why}.");
