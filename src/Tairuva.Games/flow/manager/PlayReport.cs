using System.Globalization;

namespace Tairuva;

/// <summary>Analytics events, and the texts by which they tell how long the game has been played.</summary>
public static class PlayReport
{
    public static float PlayTime => GameManager.instance?.CurrentTimeLeft ?? 0;

    public static string Seconds => PlayTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>The device model, " em " (in) and the seconds played.</summary>
    public static string Time => $"{Device.Model} em {Seconds}";

    /// <summary>Reports a milestone, except on a developer's device.</summary>
    public static void Send(string name, params (string Key, object Value)[] values)
    {
        if (!Analytics.IsDeveloperDevice)
            Analytics.Send(name, values);
    }
}
