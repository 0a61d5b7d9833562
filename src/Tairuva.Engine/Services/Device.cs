using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>Facts about the machine, and the few things that the game asks of it.</summary>
public static class Device
{
    private static readonly PerWorld<bool> Quitting = new();
    private static readonly Lazy<HttpClient> Web = new(() => new() { Timeout = TimeSpan.FromSeconds(10) });

    public static string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";
    public static string Name => Environment.MachineName;

    /// <summary>The system's language as two letters, such as "pt".</summary>
    public static string Language => World.Current.Options.Language;
    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    public static DateTime Today => DateTime.Today;

    /// <summary>The machine's clock, in universal time; a player reads it as <see cref="DateTime.ToLocalTime"/>.</summary>
    public static DateTime Now => DateTime.UtcNow;

    /// <summary>The game has asked to end; the window closes after this frame.</summary>
    public static bool QuitRequested => Quitting.Value;

    public static void Quit() => Quitting.Value = true;

    /// <summary>Opens a web address in the system's browser. Anything else is only logged.</summary>
    public static void OpenAddress(string address)
    {
        Log.Info($"Open address: {address}");
        if (Reachable(address) is not { } uri)
            return;
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (SystemException failure)
        {
            Log.Warning($"No browser opened {address}: {failure.Message}");
        }
    }

    /// <summary>Requests a web address; the result tells whether it answered without an error. Poll it, never wait on it.</summary>
    public static Task<bool> Request(string address) =>
        Reachable(address) is { } uri ? Answers(uri) : Task.FromResult(false);

    private static Uri? Reachable(string address) =>
        World.Current.Options.IsLive
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
            ? uri
            : null;

    private static async Task<bool> Answers(Uri address)
    {
        try
        {
            using var response = await Web.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
