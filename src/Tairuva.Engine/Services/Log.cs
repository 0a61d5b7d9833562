namespace Tairuva.Engine;

/// <summary>Writes to the running game's developer log. An error fails a test, a walk or a soak.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => World.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => World.Current.Log.Write(LogLevel.Error, text);

    public static void Exception(Exception failure) => Error(failure.ToString());
}
