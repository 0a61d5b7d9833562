namespace Tairuva;

/// <summary>What a save slot remembers of a chest.</summary>
public sealed class ChestData
{
    /// <summary>The id of a chest that fills up again whenever its scene is loaded.</summary>
    public const int NotRemembered = 9999;

    public int ChestID = NotRemembered;
    public bool isOpenned;
}
