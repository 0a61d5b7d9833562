/// <summary>Something that Mobrin explains once, when a level that names it has been shuffled.</summary>
public sealed class TutorialMessage
{
    /// <summary>The type that waits for the player's OK; any other passes by itself.</summary>
    public const int Pausing = 1;

    /// <summary>Also the settings key that records that it was shown.</summary>
    public string MessageID = "";

    /// <summary>The text, or its key.</summary>
    public string Message = "";
    public int messageType;
}
