namespace Tairuva;

/// <summary>The bar over a door.</summary>
public sealed class DoorObjectHUD : ObjectHUD;
