using System.Globalization;

namespace Tairuva;

/// <summary>The texts by which analytics events tell how long the game has been played.</summary>
public static class PlayReport
{
    public static float PlayTime => GameManager.instance?.CurrentTimeLeft ?? 0;

    public static string Seconds => PlayTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>The device model, " em " (in) and the seconds played.</summary>
    public static string Time => $"{Device.Model} em {Seconds}";
}
